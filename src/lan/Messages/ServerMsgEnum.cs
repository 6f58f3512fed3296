namespace Quayside.Lan;

/// <summary>The kinds of message. The number is the type byte of a frame.</summary>
public enum ServerMsgEnum
{
    BroadCastInfo = 0,
    PlayOrStopVideo = 1,
    VideoBytes = 2,
    PCStateChange = 3,
}
