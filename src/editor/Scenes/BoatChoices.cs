/*
 * Pairs every boat type with every seat count; picking a choice hands both values to the callback.
 */
namespace Quayside.Editor;

/// <summary>The nine boats, for a chooser.</summary>
internal static class BoatChoices
{
    public static IEnumerable<Choice> Each(Action<BoatTypeEnum, SeatEnum> take) =>
        from type in Enum.GetValues<BoatTypeEnum>()
        from seats in Enum.GetValues<SeatEnum>()
        select new Choice($"{type}, {(int)seats} seats", () => take(type, seats));
}
