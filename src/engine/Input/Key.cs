namespace Quayside.Engine;

/// <summary>The keys that edit a text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
