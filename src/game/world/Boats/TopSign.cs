namespace Quayside.Game;

/// <summary>The arrow or question mark on a waiting boat's cap.</summary>
public sealed class TopSign : Component
{
    private const float ShortArrowScale = 0.5f;
    private const float LongArrowScale = 0.8f;

    public SpriteView spriteRenderer = null!;

    /// <summary>In the order of <see cref="TopSignEnum"/>.</summary>
    public List<Sprite> sprites = [];

    public void Init(int seat, TopSignEnum topSignEnum)
    {
        var arrowScale = seat == (int)SeatEnum.Seat4 ? ShortArrowScale : LongArrowScale;
        Node.LocalScale = new Vector3(topSignEnum == TopSignEnum.Quest ? 1 : arrowScale);
        spriteRenderer.Sprite = sprites[(int)topSignEnum];
    }
}
