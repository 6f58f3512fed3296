namespace Quayside.Game;

/// <summary>Chance for laying out scenery. Its generators have fixed seeds, so the scenery is always the same.</summary>
internal static class Scatter
{
    public static float Between(this Random chance, float min, float max) => float.Lerp(min, max, chance.NextSingle());

    public static T OneOf<T>(this Random chance, T[] choices) => choices[chance.Next(choices.Length)];
}
