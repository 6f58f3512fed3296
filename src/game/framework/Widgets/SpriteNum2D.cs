namespace Quayside.Game;

/// <summary>
/// Shows a text as a row of pooled sprites in the world, centred on its node. A skipped character leaves a gap.
/// </summary>
public sealed class SpriteNum2D : GlyphRow
{
    public float scale = 1;

    /// <summary>The width of a glyph in local units.</summary>
    public float width = 10;

    public float offY;
    public List<Node> numGos = [];

    public void DOFade(float alpha, float duration) =>
        Node.ChildrenActionReverse(glyph => TweenMgr.ins.AddFadeTween(glyph.Require<SpriteView>(), alpha, duration));

    protected override void RemoveGlyphs() => Node.ResPutChildren(PreEnum.NumPre.GetStr());

    protected override void AddGlyph(Sprite glyph, int index, int textLength)
    {
        var place = new Vector3((width + intervalDis) * (index - (textLength - 1) / 2f), offY, 0);
        var view = ResMgr.Get<SpriteView>(PreEnum.NumPre.GetStr(), Node);
        (view.Node.LocalPosition, view.Node.LocalScale) = (place, new Vector3(scale));
        (view.Colour, view.Sprite) = (color, glyph);
    }
}
