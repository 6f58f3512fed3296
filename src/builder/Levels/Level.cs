using Quayside.Game;

namespace Quayside.Builder;

/// <summary>What a level's two files hold: the harbour, and the travellers' colours from the head of the queue on.</summary>
internal sealed record Level(LevelData Harbour, byte[] Queue);
