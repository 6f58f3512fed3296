/*
 * Counts time in OnStep only while the game is being played; a tap on a boat restarts the count,
 * and reaching the limit makes a random figure show an unhappy bubble.
 */
namespace Quayside.Game;

// When no boat has been tapped for a while, someone in sight grumbles.
public sealed partial class TravellerController
{
    public Vector2 waitOperateBoatCDRange = new(3, 5);

    private float waitOperateBoatCD = 8;
    private float waitOperateBoatTimer;

    public void OnClickBoat() => waitOperateBoatTimer = 0;

    protected override void OnStep()
    {
        if (GameScene.ins is not { IsGaming: true })
            return;
        waitOperateBoatTimer += Clock.Delta;
        if (waitOperateBoatTimer < waitOperateBoatCD)
            return;

        // Restarted before anyone is picked, so a round with nobody in sight also costs a full
        // wait.
        waitOperateBoatTimer = 0;
        DrawIdleCooldown();
        var inSight = travellers.FindAll(static figure => !figure.IsBehindDoor());
        Tool.GetRandElement(inSight)?.CheckShowEmojiWithAnim(happy: false, prop: 1);
    }

    private void DrawIdleCooldown() => waitOperateBoatCD = Rng.Range(waitOperateBoatCDRange.X, waitOperateBoatCDRange.Y);
}
