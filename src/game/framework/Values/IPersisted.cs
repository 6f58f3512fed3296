namespace Kelvra;

/// <summary>A value, of whatever type, that is kept in the preferences.</summary>
public interface IPersisted
{
    void Load();

    void Delete();
}
