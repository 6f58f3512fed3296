namespace Quayside.Editor;

/// <summary>Remembers which branches of a tree the designer has opened or closed, against how each one started.</summary>
internal sealed class Folds<T>
{
    private readonly HashSet<T> _flipped = [];

    public bool IsOpen(T branch, bool startsOpen) => _flipped.Contains(branch) ? !startsOpen : startsOpen;

    public void Flip(T branch)
    {
        if (!_flipped.Remove(branch))
            _flipped.Add(branch);
    }

    public void Forget(Predicate<T> isGone) => _flipped.RemoveWhere(isGone);
}
