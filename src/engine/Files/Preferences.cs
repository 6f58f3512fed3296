using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quayside.Engine;

/// <summary>
/// Small values by key, kept in one JSON file that is replaced at the end of the frame in which a value changed. Made with
/// its constructor it has no file and lives in memory.
/// </summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        AllowDuplicateProperties = false,
    };

    private Dictionary<string, JsonNode?> _values = [];
    private string? _file;
    private bool _changed;
    private bool _failureLogged;

    public static Preferences Current => Runtime.Current.Options.Preferences;

    /// <summary>Reads the file if there is one. A damaged one is kept aside, and the values start empty.</summary>
    public static Preferences Open(string file)
    {
        var preferences = new Preferences { _file = file };
        try
        {
            if (File.Exists(file))
                preferences.Read(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The file may hold good progress that is only out of reach, so it must not be written over.
            preferences._file = null;
            Log.Error($"Cannot read the save file {file}, so nothing will be saved in this run: {failure.Message}");
        }

        return preferences;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>The stored number, or <paramref name="fallback"/> when the key is missing or holds another kind.</summary>
    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <inheritdoc cref="GetInt"/>
    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), $"{key} cannot be {value}.");
        Set(key, value);
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Writes the file if a value has changed. A failure is logged once, and the next change tries again.</summary>
    public void Flush()
    {
        if (!_changed || _file is null)
            return;
        _changed = false;
        try
        {
            AtomicFile.Write(_file, JsonSerializer.SerializeToUtf8Bytes(_values, Readable));
            _failureLogged = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!_failureLogged)
                Log.Error($"Cannot write the save file {_file}: {failure.Message}");
            _failureLogged = true;
        }
    }

    /// <summary>At the end of a run there is no next change, so a write that has failed gets one last try.</summary>
    internal void FlushFinally()
    {
        _changed |= _failureLogged;
        Flush();
    }

    private void Read(string file)
    {
        try
        {
            _values = JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(File.ReadAllText(file), Readable)
                ?? throw new JsonException("It holds no values.");
        }
        catch (JsonException failure)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Error($"The save file {file} is damaged and was kept as {aside}; starting afresh. {failure.Message}");
        }
    }

    private T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is JsonValue entry && entry.TryGetValue(out T? value) && (value is not float real || float.IsFinite(real)))
            return value;
        Log.Warning($"The saved value of {key} is unusable, so its default stands: {stored?.ToJsonString() ?? "null"}");
        return fallback;
    }

    private void Set(string key, JsonNode value)
    {
        if (_values.TryGetValue(key, out var stored) && JsonNode.DeepEquals(stored, value))
            return;
        _values[key] = value;
        _changed = true;
    }
}
