namespace Quayside.Game;

/// <summary>The one place that forgets the game's class-wide state, so that it can boot again in the same process.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        TaskMgr.Clear();
        TweenMgr.ins = null!;
        EventMgr.Reset();
        ResMgr.Reset();
        AssetMgr.assetDatas.Clear();
        SoundMgr.ins = null!;
        AudioMgr.ins = null!;
        UIMgr.Reset();
        DebugPanel.ins = null!;
        WinDialog.Reset();
        JoyStick.ins = null!;
        CameraFollower.ins = null!;
        CameraFollower2D.ins = null!;
        PlayerData.Reset();
        DataMgr.Reset();
        AndroidBridge.Reset();
    }
}
