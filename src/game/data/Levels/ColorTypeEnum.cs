namespace Quayside.Game;

/// <summary>The colours of boats and travellers. Files hold the numbers, and the names are part of material addresses.</summary>
public enum ColorTypeEnum
{
    [EnumStr("#FF0000")] Red = 1,
    [EnumStr("#0000FF")] Blue = 2,
    [EnumStr("#00FF00")] Green = 3,
    [EnumStr("#FFDA00")] Yellow = 4,
    [EnumStr("#FF00B5")] Cyan = 5,
    [EnumStr("#E17FB0")] Pink = 6,
    [EnumStr("#311816")] Orange = 7,
    [EnumStr("#8E51AF")] Purple = 8,
}
