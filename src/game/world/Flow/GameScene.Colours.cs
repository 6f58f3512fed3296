namespace Quayside.Game;

public sealed partial class GameScene
{
    private const int TutorialFile = 1;

    public readonly Dictionary<ColorTypeEnum, ColorTypeEnum> randColorTypeDict = [];
    public readonly Dictionary<byte, byte> randColorByteDict = [];

    /// <summary>Draws the level's colour permutation, so that a level looks different every time it is played.</summary>
    public void RandColor()
    {
        randColorTypeDict.Clear();
        randColorByteDict.Clear();

        // The tutorial asks for its boats by colour.
        if (!GameConst.randColorSwitch || DataMgr.GetRealLevel(PlayerData.ins.curLevel.Value) == TutorialFile)
            return;

        var inFile = Enum.GetValues<ColorTypeEnum>();
        var shown = inFile.ToList();
        SmallSort.ShuffleByCoin(shown);
        foreach (var (from, to) in inFile.Zip(shown))
            (randColorTypeDict[from], randColorByteDict[(byte)from]) = (to, (byte)to);
    }

    public ColorTypeEnum GetRandRealColorType(ColorTypeEnum colour) => randColorTypeDict.GetValueOrDefault(colour, colour);

    public byte GetRandRealColorByte(byte colour) => randColorByteDict.GetValueOrDefault(colour, colour);
}
