namespace Quayside.Testing;

/// <summary>A table of cases that need a virtual X screen, and so are skipped on other systems.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
}
