namespace Quayside.Game;

/// <summary>Marks a row of the province ranking.</summary>
public sealed class ProvinceRankItem : Component;
