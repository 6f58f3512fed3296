using System.Runtime.InteropServices;

namespace Quayside.Platform;

/// <summary>
/// Everything that the painter reads from the UI in one frame, in order, so that a frame that would paint the very pixels of the
/// last one can be told without painting it. It keeps the values themselves and not a hash of them, so no change can pass unseen.
/// </summary>
internal sealed class UiFingerprint
{
    private List<int> _values = [];
    private List<int> _lastValues = [];
    private List<object?> _things = [];
    private List<object?> _lastThings = [];

    /// <summary>Whether what has been noted since <see cref="Begin"/> is what was noted before it.</summary>
    public bool MatchesLast
    {
        get
        {
            if (!CollectionsMarshal.AsSpan(_values).SequenceEqual(CollectionsMarshal.AsSpan(_lastValues))
                || _things.Count != _lastThings.Count)
            {
                return false;
            }

            for (var i = 0; i < _things.Count; i++)
            {
                if (!ReferenceEquals(_things[i], _lastThings[i]))
                    return false;
            }

            return true;
        }
    }

    /// <summary>Keeps what was noted as the last frame's, and starts a new note.</summary>
    public void Begin()
    {
        (_values, _lastValues, _things, _lastThings) = (_lastValues, _values, _lastThings, _things);
        _values.Clear();
        _things.Clear();
    }

    public void Add(object? thing) => _things.Add(thing);

    public void Add(int value) => _values.Add(value);

    public void Add(bool value) => _values.Add(value ? 1 : 0);

    public void Add(float value) => _values.Add(BitConverter.SingleToInt32Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Colour colour)
    {
        Add(colour.R);
        Add(colour.G);
        Add(colour.B);
        Add(colour.A);
    }

    public void Add(Rect rect)
    {
        Add(rect.Min);
        Add(rect.Size);
    }

    public void Add(Matrix3x2 matrix)
    {
        Add(new Vector2(matrix.M11, matrix.M12));
        Add(new Vector2(matrix.M21, matrix.M22));
        Add(matrix.Translation);
    }
}
