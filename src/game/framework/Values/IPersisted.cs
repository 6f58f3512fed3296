namespace Kelvra;

/// <summary>A value, of whatever type, that is kept in the preferences.</summary>
public interface IPersisted
{
    /// <summary>The key in the preferences; null for a value that is not saved.</summary>
    string? saveName { get; }

    void Load();

    void Delete();
}
