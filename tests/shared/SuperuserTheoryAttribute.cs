namespace Quayside.Testing;

/// <summary>
/// A table of cases that only the superuser can set up on Linux, such as a file that another user owns, or a disk that is
/// full; skipped for everybody else and on other systems.
/// </summary>
internal sealed class SuperuserTheoryAttribute : TheoryAttribute
{
    public SuperuserTheoryAttribute() => Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess
        ? null
        : "It needs the superuser on Linux.";
}
