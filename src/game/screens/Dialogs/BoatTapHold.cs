namespace Quayside.Game;

/// <summary>Keeps taps on a dialog that does not pause the game from sending off the boats behind it.</summary>
public sealed class BoatTapHold : Component
{
    protected override void OnEnabled() => GameScene.ins.SetFreezeClickBoat(true);

    // Again in every frame: the end of the hard-level tip and the start of a level clear the same flag.
    protected override void OnLateStep() => GameScene.ins.SetFreezeClickBoat(true);

    protected override void OnDisabled() => GameScene.ins.SetFreezeClickBoat(false);
}
