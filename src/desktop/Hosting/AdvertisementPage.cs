/*
 * Shows a countdown page and reports through one callback whether it ran to its end. Build makes
 * the component and its node tree together, binding the caption and bar that OnStep later updates.
 * The close button reports false and the finished countdown true; taking the page down is left to
 * the callback's owner.
 */
using Quayside.Game;
using static Quayside.Game.Kit;

namespace Quayside.Desktop;

/// <summary>The page that stands in for a rewarded advertisement: it only counts down.</summary>
internal sealed class AdvertisementPage : Component
{
    public const int Seconds = 3;

    private const float BarWidth = 640;
    private const float BarHeight = 44;
    private const float BarMargins = 12;

    private readonly Action<bool> _end;
    private UiText _count = null!;
    private UiImage _bar = null!;
    private float _watched;
    /// <summary>
    /// Starts at the number the caption is built with, so the text is first rewritten when a whole
    /// second has passed.
    /// </summary>
    private int _shownSeconds = Seconds;

    private AdvertisementPage(Action<bool> end) => _end = end;

    /// <param name="end">Told whether the page was watched to its end.</param>
    public static UiNode Build(Action<bool> end)
    {
        // Made before the tree, because the Bind calls below fill its fields.
        var page = new AdvertisementPage(end);
        return Backdrop("Advertisement").With(page).AddChildren(Panel("模拟广告", 860, 1080, () => end(false)).AddChildren(
            Shape("Screen", 720, 440, 36, UiPalette.Blue.Dark, UiPalette.Navy).At(0, 200).AddChildren(
                Picture("play-badge", 190).At(-130, 45),
                Caption("Count", $"{Seconds}", 200, 200, UiPalette.Navy).At(130, 50).Bind(out page._count),
                Shape("Track", BarWidth, BarHeight, BarHeight / 2, UiPalette.Backdrop).At(0, -155).AddChildren(
                    Shape("Bar", BarWidth - BarMargins, BarHeight - BarMargins, BarHeight, UiPalette.Gold, UiPalette.Orange.Main)
                        .Set<UiImage>(bar => (bar.Mode, bar.FilledShare) = (ImageMode.Filled, 0))
                        .Bind(out page._bar))),
            Prose("Notice", "这不是真实广告", 60, 720, 90).At(0, -100),
            Prose("Rule", "倒计时结束即可获得奖励\n提前关闭则没有奖励", 44, 720, 130).At(0, -220),
            Prose("English", "A stand-in, not a real advertisement.\nWait for the reward, or close for none.", 32, 720, 100)
                .Set<UiText>(text => text.Bold = false)
                .At(0, -390)));
    }

    protected override void OnStep()
    {
        _watched += Clock.Delta;
        _bar.FilledShare = _watched / Seconds;
        // The cast drops the fraction, so 0.9 s watched still shows 3, 2.9 s shows 1, and 3 s
        // gives 0 and ends the page.
        var left = Seconds - (int)_watched;
        if (left <= 0)
            _end(true);
        else if (left != _shownSeconds)
            _count.Text = $"{_shownSeconds = left}";
    }
}
