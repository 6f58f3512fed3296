namespace Quayside.Game.Tests;

/// <summary>What a player sees of the things in the harbour.</summary>
internal static class Looks
{
    public static string Paint(this Boat boat) => boat.ModelTrans.Require<MeshView>().Material.Name;
}
