/*
 * Builds the canvas on which the game's screens live and binds its layers into a new UIMgr. The
 * manager reaches the layers through those fields, so a layer added here needs a binding to be of
 * use to it.
 */
using static Quayside.Game.Kit;

namespace Quayside.Game;

/// <summary>The game scene's canvas: the UI manager with a layer for each kind of screen, from the back to the front.</summary>
public static class UiRoot
{
    public static UiNode Build()
    {
        var manager = new UIMgr();
        var counter = new FpsShower();
        // Child order is drawing order. Mask lies over the dialogs but under the guide, so a guide
        // stays in front of it. BlackMask is frontmost, yet starts clear and lets the pointer
        // through to the layers behind.
        return new UiNode("UIRoot").With(new UiCanvas(), manager).AddChildren(
            Blocker("PreviewMask").Hidden().Bind(out manager.previewUIMask),
            Layer("Boards").Bind(out manager.boardPaNode),
            Layer("Effects").Bind(out manager.effectPaNode),
            Layer("RenderedEffects").Bind(out manager.EffectRTTrans),
            Layer("Labels").Bind(out manager.labelPaNode),
            Layer("Dialogs").Bind(out manager.dialogPaNode),
            Blocker("Mask").Bind(out manager.UIMask),
            Layer("Guide").Bind(out manager.guidePaNode),
            SettingsTemplates.DebugPanel().Bind(out manager.debugPanel),
            Caption("Fps", "", 36, 200, UiPalette.Navy).Anchored(1, 1).At(-110, -36).Bind(out counter.text).With(counter),
            Layer("Tips").Bind(out manager.tipPaNode),
            Layer("BlackMask").With(new UiImage { Colour = Colour.Clear, CatchesPointer = false }).Bind(out manager.blackMask));
    }
}
