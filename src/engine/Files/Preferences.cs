using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quayside.Engine;

/// <summary>
/// Small values by key, kept in one JSON file that is replaced at the end of the frame in which a value changed, or as
/// soon as it can be after that failed. Made with its constructor it has no file and lives in memory.
/// </summary>
public sealed class Preferences : IFileWriter
{
    private const string KeptSuffix = ".damaged-";

    // Seconds of game time between tries of a write that failed: soon after the disk has room again, yet not every frame.
    private const double RetryDelay = 1;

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
    private double _nextTry;

    // The file as it was read, until a value of it turns out to be unusable and it is kept beside the save.
    private byte[]? _asRead;
    private string? _keptAs;

    private Failure? _untold;

    public static Preferences Current => Runtime.Current.Options.Preferences;

    /// <summary>
    /// Why values are not being saved, once for each run of failed writes and once for a save that could not be read or
    /// kept at all, or null when nothing new has gone wrong since the last call. For whatever tells the player.
    /// </summary>
    public Failure? TakeNewFailure()
    {
        var failure = _untold;
        _untold = null;
        return failure;
    }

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
            (preferences._file, preferences._untold) = (null, new Failure(failure, Step.Reading));
            Log.Error($"Cannot read the save file {file}, so nothing will be saved in this run: {failure.Message}");
        }

        return preferences;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// The stored number, or <paramref name="fallback"/> when the key is missing or holds another kind. A value of another
    /// kind is kept aside with <see cref="KeepUnusable"/> and dropped.
    /// </summary>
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

    /// <summary>
    /// Keeps a stored value that cannot be used, before it is dropped, in a copy of the file as it was read, and logs one
    /// warning that names the value and the copy. The first such value of a run makes the copy, and the others share it.
    /// </summary>
    public void KeepUnusable(string name, string fault)
    {
        if (_asRead is not null && _file is not null)
        {
            try
            {
                var aside = FreeNameBeside(FileType.FinalTarget(_file));
                AtomicFile.Write(aside, _asRead, original: _file);
                (_keptAs, _asRead) = (aside, null);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The value survives only in the file, which must then not be written over.
                Log.Error(
                    $"The saved value of {name} is unusable ({fault}), and the save file {_file} cannot be kept aside, so " +
                    $"nothing will be saved in this run: {failure.Message}");
                (_file, _untold) = (null, new Failure(failure, Step.Writing));
                return;
            }
        }

        Log.Warning(_keptAs is null
            ? $"The saved value of {name} is unusable, so it was dropped: {fault}"
            : $"The saved value of {name} is unusable, so it was dropped and the save file as it was is kept as {_keptAs}: {fault}");
    }

    /// <summary>
    /// Writes the file at once if a value has changed since it was last written. A write that fails stays due, and the
    /// first failure of a run of them is logged.
    /// </summary>
    public void Flush()
    {
        if (!_changed || _file is null)
            return;
        try
        {
            AtomicFile.Write(_file, JsonSerializer.SerializeToUtf8Bytes(_values, Readable));
            (_changed, _failureLogged) = (false, false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!_failureLogged)
            {
                Log.Error($"Cannot write the save file {_file}: {failure.Message}");
                _untold = new Failure(failure, Step.Writing);
            }

            _failureLogged = true;
        }
    }

    /// <summary>The frame loop's turn: what is due is written, but after a failure only once a while has passed.</summary>
    public void Flush(double now)
    {
        if (now < _nextTry)
            return;
        Flush();
        if (_failureLogged)
            _nextTry = now + RetryDelay;
    }

    /// <summary>At the end of a run there is no later turn, so what is due gets one last try at once.</summary>
    public void FlushFinally() => Flush();

    private void Read(string file)
    {
        try
        {
            _asRead = WholeFile.Read(file, FileLimits.Save);
            if (_asRead is null)
                return;
            using var text = new StreamReader(new MemoryStream(_asRead), detectEncodingFromByteOrderMarks: true);
            _values = JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(text.ReadToEnd(), Readable)
                ?? throw new JsonException("It holds no values.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            _asRead = null;
            try
            {
                var aside = KeepDamaged(file);
                Log.Error($"The save file {file} is damaged and was kept as {aside}; starting afresh. {Sentence(failure)}");
            }
            catch (Exception keeping) when (keeping is IOException or UnauthorizedAccessException)
            {
                // What it holds may yet be mended by hand, so it must not be written over.
                Log.Error($"The save file {file} is damaged and cannot be kept aside, so nothing will be saved in this run: " +
                    keeping.Message);
                (_file, _untold) = (null, new Failure(keeping, Step.KeepingDamaged));
            }
        }
    }

    /// <summary>
    /// Puts a damaged save aside, and gives the name that it is kept under. A pipe, or a link to what is no regular file, is
    /// moved as it is, without being read. A link to a regular file stays, since a player who keeps the save in another
    /// folder through one wants the progress there: its file is copied beside it, and the fresh save written through it.
    /// </summary>
    private string KeepDamaged(string file)
    {
        var target = FileType.FinalTarget(file);
        if (target == file || FileType.Of(target) != FileType.Kind.Regular)
        {
            var moved = FreeNameBeside(file);
            File.Move(file, moved);
            return moved;
        }

        var copy = FreeNameBeside(target);
        AtomicFile.Copy(target, copy);
        _changed = true;
        return copy;
    }

    // The JSON reader's messages are sentences already; a file's are the end of one.
    private static string Sentence(Exception failure) => failure is InvalidDataException
        ? $"{char.ToUpperInvariant(failure.Message[0])}{failure.Message[1..]}."
        : failure.Message;

    private T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out var stored))
            return fallback;
        if (stored is JsonValue entry && entry.TryGetValue(out T? value) && (value is not float real || float.IsFinite(real)))
            return value;
        KeepUnusable(key, stored?.ToJsonString() ?? "null");
        Delete(key);
        return fallback;
    }

    // A name that no earlier kept file has, so that none is replaced.
    private static string FreeNameBeside(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}{KeptSuffix}{n}").First(name => !Path.Exists(name));

    private void Set(string key, JsonNode value)
    {
        if (_values.TryGetValue(key, out var stored) && JsonNode.DeepEquals(stored, value))
            return;
        _values[key] = value;
        _changed = true;
    }

    /// <summary>What was being done with the save file when it failed.</summary>
    public enum Step
    {
        /// <summary>It could not be read, so nothing is saved in this run.</summary>
        Reading,

        /// <summary>It, or a copy of it as it was read, could not be written.</summary>
        Writing,

        /// <summary>It is damaged and could not be put aside, so nothing is saved in this run.</summary>
        KeepingDamaged,
    }

    /// <summary>Why values are not being saved.</summary>
    /// <param name="Cause">An <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.</param>
    /// <param name="At">What was being done with the file.</param>
    public sealed record Failure(Exception Cause, Step At);
}
