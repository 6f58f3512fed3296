using System.Collections;
using System.Text.Json;
using Quayside.Game;

namespace Kelvra;

/// <summary>
/// An observable value, which also saves itself on every change when it has a save name. Changing a held list or map in
/// place is not noticed: its owner follows that with <see cref="Save"/> or <see cref="TriggerCalls"/>.
/// </summary>
public sealed class Data<T>(T value, string? saveName = null, Func<T, T>? valueControl = null) : IPersisted
{
    private const string JsonNull = "null";

    private T _value = value;

    // A copy, so that changes made in place to the first value do not become the default.
    private readonly T defaultValue = Copy(value);

    /// <summary>The key in the preferences; null for a value that is not saved.</summary>
    public string? saveName { get; set; } = saveName;

    /// <summary>Corrects every value that is assigned.</summary>
    public Func<T, T>? valueControl { get; set; } = valueControl;

    public List<Action<T>?> beforeChangeCalls { get; set; } = [];

    public List<Action<T>?> changeCalls { get; set; } = [];

    public T Value
    {
        get => _value;
        set => Assign(value, tell: true);
    }

    /// <summary>
    /// Assigns and saves a value as <see cref="Value"/> does, but leaves the change listeners unheard until
    /// <see cref="TriggerCalls"/>; for a change that the screen should show only later.
    /// </summary>
    public void SetUntold(T value) => Assign(value, tell: false);

    /// <summary>Adds a change listener and calls it at once. No listener may add or remove listeners of this value.</summary>
    public void On(Action<T>? call) => changeCalls.Register(call, _value);

    /// <summary>Adds a listener that hears of a new value while the old one still stands, and calls it at once.</summary>
    public void OnBefore(Action<T>? call) => beforeChangeCalls.Register(call, _value);

    public void Off(Action<T>? call) => changeCalls.Remove(call);

    public void OffBefore(Action<T>? call) => beforeChangeCalls.Remove(call);

    private void Assign(T value, bool tell)
    {
        if (valueControl is not null)
            value = valueControl(value);
        if (EqualityComparer<T>.Default.Equals(value, _value))
            return;

        foreach (var call in beforeChangeCalls)
            call?.Invoke(value);
        _value = value;
        if (tell)
            TriggerCalls();
        Save(triggerCall: false);
    }

    public void TriggerCalls()
    {
        foreach (var call in changeCalls)
            call?.Invoke(_value);
    }

    /// <summary>Stores ints, floats and texts as they are, and everything else as JSON text.</summary>
    public void Save(bool triggerCall = true)
    {
        if (saveName is { } key)
        {
            if (this is Data<int> whole)
                Preferences.Current.SetInt(key, whole._value);
            else if (this is Data<float> real)
                Preferences.Current.SetFloat(key, real._value);
            else if (this is Data<string> { _value: { } text })
                Preferences.Current.SetString(key, text);
            else
                Preferences.Current.SetString(key, GameJson.Write(_value));
        }

        if (triggerCall)
            TriggerCalls();
    }

    /// <summary>Takes the stored value, or the default when there is none, and tells nobody.</summary>
    /// <exception cref="JsonException">The stored text is no <typeparamref name="T"/>; the value stays as it was.</exception>
    public void Load()
    {
        if (saveName is not { } key)
            return;

        var store = Preferences.Current;
        if (this is Data<int> whole)
            whole._value = store.GetInt(key, whole.defaultValue);
        else if (this is Data<float> real)
            real._value = store.GetFloat(key, real.defaultValue);
        else if (this is Data<string> text && !IsSavedAsAbsent(text, key))
            text._value = store.GetString(key, text.defaultValue);
        else
            _value = GameJson.Read<T>(store.GetString(key, GameJson.Write(defaultValue)))!;
    }

    /// <summary>Goes back to the default, removes the stored value and calls the change listeners.</summary>
    public void Delete()
    {
        _value = Copy(defaultValue);
        if (saveName is not null)
            Preferences.Current.Delete(saveName);
        TriggerCalls();
    }

    // A text that is absent is stored as JSON's null, which must not come back as those four letters.
    private static bool IsSavedAsAbsent(Data<string> text, string key) =>
        text._value is null && Preferences.Current.GetString(key, JsonNull) == JsonNull;

    private static T Copy(T source) => typeof(T).IsValueType ? source : (T)CopyCollections(source)!;

    private static object? CopyCollections(object? source)
    {
        switch (source)
        {
            case Array array:
                return array.Clone();
            case IList items:
                var list = (IList)Activator.CreateInstance(items.GetType())!;
                foreach (var item in items)
                    list.Add(CopyCollections(item));
                return list;
            case IDictionary entries:
                var map = (IDictionary)Activator.CreateInstance(entries.GetType())!;
                foreach (DictionaryEntry entry in entries)
                    map.Add(entry.Key, CopyCollections(entry.Value));
                return map;
            default:
                return source;
        }
    }
}
