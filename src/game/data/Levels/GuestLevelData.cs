using System.Text.Json.Serialization;

namespace Quayside.Game;

/// <summary>A level's queue of travellers. Its file holds an array of these, of which the first counts.</summary>
public sealed class GuestLevelData
{
    /// <summary>The <see cref="ColorTypeEnum"/> number of each traveller, the head of the queue first.</summary>
    [JsonRequired] public byte[] guestID = [];
}
