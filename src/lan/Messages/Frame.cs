using System.Buffers.Binary;

namespace Quayside.Lan;

/// <summary>
/// A message on the wire: 01 02, the type, the answer flag, the body's length in four big-endian bytes, the body, FF FF.
/// The marks at either end are written but never checked.
/// </summary>
internal static class Frame
{
    public const int HeaderBytes = 8;
    public const int TrailerBytes = 2;
    public const int EmptyBytes = HeaderBytes + TrailerBytes;

    /// <summary>A longer body is taken for a broken stream, so that a peer cannot fill the memory.</summary>
    public const int LongestBody = 64 * 1024 * 1024;

    private const int TypeOffset = 2;
    private const int FlagOffset = 3;

    /// <summary>The least that names a type and an answer flag; anything shorter says nothing that can be dispatched.</summary>
    public const int ShortestReadable = FlagOffset + 1;
    private const int LengthOffset = 4;
    private const byte RequestFlag = 0;
    private const byte AnswerFlag = 1;

    public static byte[] Request(ServerMsgEnum type, ReadOnlySpan<byte> body)
    {
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        return [0x01, 0x02, (byte)type, RequestFlag, .. length, .. body, 0xFF, 0xFF];
    }

    public static ServerMsgEnum TypeOf(byte[] frame) => (ServerMsgEnum)frame[TypeOffset];

    public static bool IsAnswer(byte[] frame) => frame[FlagOffset] == AnswerFlag;

    /// <summary>
    /// Whatever lies between header and trailer, whatever length the header declares: nothing when the two overlap.
    /// </summary>
    public static byte[] BodyOf(byte[] frame) => frame.Length <= EmptyBytes ? [] : frame[HeaderBytes..^TrailerBytes];

    /// <summary>The body length that a stream's first header declares, or null while that header is incomplete.</summary>
    public static int? DeclaredLength(ReadOnlySpan<byte> bytes) =>
        bytes.Length < HeaderBytes ? null : BinaryPrimitives.ReadInt32BigEndian(bytes[LengthOffset..]);
}
