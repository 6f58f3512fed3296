/*
 * Builds the two dialogs that offer something for watching an advertisement, a free prop and a
 * revival. Each method first gives the dialog its arrays of sprites, then builds the panel and
 * binds the images that can show them.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The two dialogs that sell something for an advertisement.</summary>
internal static class OfferTemplates
{
    public static UiNode Prop(FreePropDialog dialog)
    {
        // Both arrays follow the order of PropEnum's values, so one index finds a matching title
        // and picture.
        dialog.titleSps = ByProp("title");
        dialog.propSps = ByProp("prop");
        return Backdrop("Dialog").AddChildren(Panel(860, 1040).AddChildren(
            Picture("ribbon").Anchored(0.5f, 1).AddChildren(Picture("title-sort").At(0, 14).Bind(out dialog.titleImage)),
            CloseButton(dialog.OnClickCloseBtn),
            Picture("prop-sort").At(0, 165).Bind(out dialog.propImage),
            Prose("Description", "", 48, 770, 150).Unwrapped().At(0, -175).Bind(out dialog.descText),
            AdvertisementButton("AdButton", "免费使用", dialog.OnClickADBtn).At(0, -370)));
    }

    public static UiNode Revive(RebornDialog dialog)
    {
        // The image below starts with the first of these, so its node takes that picture's size.
        dialog.descSps = [UiArt.Picture("revive-berth"), UiArt.Picture("revive-sort")];
        return Backdrop("Dialog").AddChildren(Panel("泊位已满", 860, 1040, dialog.OnClickCloseBtn).AddChildren(
            Picture("revive-berth").At(0, 165).Bind(out dialog.descImage),
            Prose("Description", "没有小船能接走排头的游客\n看段视频，继续挑战吧！", 46, 720, 150).At(0, -175),
            AdvertisementButton("UseButton", "免费复活", dialog.OnClickUseBtn).At(0, -370)));
    }

    /// <summary>
    /// The file name is the kind, a hyphen and the member's name in lower case, so a member called
    /// Sort gives title-sort. A new member needs a picture of each kind.
    /// </summary>
    private static Sprite[] ByProp(string kind) =>
        [.. Enum.GetNames<PropEnum>().Select(prop => UiArt.Picture($"{kind}-{prop.ToLowerInvariant()}"))];
}
