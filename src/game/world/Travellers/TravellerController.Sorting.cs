namespace Quayside.Game;

// What the props read of the queue's colours, and how they rearrange them.
public sealed partial class TravellerController
{
    /// <summary>The first so many distinct colours on the quay.</summary>
    public List<ColorTypeEnum> GetFrontColorTypes(int typeCount) =>
        [.. travellers.Select(figure => figure.travellerType).Distinct().Take(typeCount)];

    public int GetTarColorTypeLeftTravellerCount(ColorTypeEnum colorTypeEnum) =>
        WholeQueue().Count(colour => colour == (byte)colorTypeEnum);

    /// <summary>Removes the first pending traveller of a colour and gives their index, or -1.</summary>
    public int PopTravellerInTotalQueueFromNowIndex(ColorTypeEnum colorTypeEnum)
    {
        var index = travellerTypes.IndexOf((byte)colorTypeEnum);
        if (index >= 0)
            travellerTypes.RemoveAt(index);
        return index;
    }

    /// <summary>Swaps colours so that the queue begins with the wanted ones, as far as it has them. Nobody moves.</summary>
    public void SetTravellerTypeByTypeList2(List<ColorTypeEnum> colorTypes)
    {
        var queue = WholeQueue().ToList();
        for (var i = 0; i < Math.Min(colorTypes.Count, queue.Count); i++)
        {
            var later = queue.IndexOf((byte)colorTypes[i], i + 1);
            if (later >= 0)
                (queue[i], queue[later]) = (queue[later], queue[i]);
        }

        travellers.ForEach(figure => figure.ChangeType(Tool.Shiftlement(queue)));
        travellerTypes.Clear();
        travellerTypes.AddRange(queue);
    }

    /// <summary>The same, swap by swap on the figures themselves.</summary>
    public void SetTravellerTypeByTypeList(List<ColorTypeEnum> colorTypes)
    {
        for (var i = 0; i < Math.Min(colorTypes.Count, travellers.Count + travellerTypes.Count); i++)
        {
            var later = GetFirstMatchColorType(i + 1, colorTypes[i]);
            if (ColourAt(i) != colorTypes[i] && later >= 0)
                ExchangeTravellerType(i, later);
        }
    }

    /// <summary>The first place of the whole queue, from a given one on, that has the colour; or -1.</summary>
    public int GetFirstMatchColorType(int startIndex, ColorTypeEnum colorTypeEnum) =>
        WholeQueue().ToList().IndexOf((byte)colorTypeEnum, startIndex);

    public void ExchangeTravellerType(int index1, int index2)
    {
        var (first, second) = (ColourAt(index1), ColourAt(index2));
        SetColourAt(index1, second);
        SetColourAt(index2, first);
    }

    private IEnumerable<byte> WholeQueue() => travellers.Select(figure => (byte)figure.LatestColour).Concat(travellerTypes);

    private ColorTypeEnum ColourAt(int index) => (ColorTypeEnum)WholeQueue().ElementAt(index);

    private void SetColourAt(int index, ColorTypeEnum colour)
    {
        if (index < travellers.Count)
            travellers[index].ChangeType(colour, setColorTypeEnum: true);
        else
            travellerTypes[index - travellers.Count] = (byte)colour;
    }
}
