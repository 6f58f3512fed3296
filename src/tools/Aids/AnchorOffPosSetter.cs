namespace Quayside.Tools;

/// <summary>Holds an anchor, and an offset from it along each of three directions, for a designer to note down.</summary>
[RunsInEditor]
public sealed class AnchorOffPosSetter : AuthoringTool
{
    public bool setAction;
    public bool getParamAction;
    public Node? tarAnchor;
    public EastWestDirecEnum eastWestDirecEnum;
    public float easeWestOff;
    public SouthNorthDirecEnum southNorthDirecEnum;
    public float southNorthOff;
    public UpDownEnum upDownEnum;
    public float upDownOff;

    public void RefreshPos() => setAction = true;
}

public enum EastWestDirecEnum
{
    东,
    西,
}

public enum SouthNorthDirecEnum
{
    南,
    北,
}

public enum UpDownEnum
{
    上,
    下,
}
