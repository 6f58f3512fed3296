using System.CommandLine;

namespace Quayside.Platform;

/// <summary>
/// A program that runs the engine in a window: it reads the command line, finds the content, opens the log, the save, the
/// window and the sound, and runs frames until the end. What is missing is told in one line.
/// </summary>
public abstract class DesktopProgram(string description)
{
    public const string SaveFileName = "preferences.json";
    public const string LogFileName = "quayside.log";

    private const string IconAddress = "Ui/icon";
    private const int Success = 0;
    private const int Failure = 1;

    private readonly Option<DirectoryInfo> _saveFolder = new("--save-dir")
    {
        Description = "The folder for the saved progress and the log.",
        HelpName = "folder",
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(UserDataFolder, "Quayside")),
    };

    private readonly Option<DirectoryInfo> _contentFolder = new("--content-dir")
    {
        Description = "The folder of levels, pictures and sounds. The default is the one that comes with the program.",
        HelpName = "folder",
    };

    protected abstract string Title { get; }

    protected virtual Vector2 ScreenSize => new RuntimeOptions().ScreenSize;

    /// <summary>
    /// Whether the program reads and writes the player's save. Such a program holds its save folder while it runs, and a
    /// second copy on the same folder closes at once rather than write its older values over the progress of the first.
    /// </summary>
    protected virtual bool KeepsSave => true;

    /// <summary>The program's own options and arguments, beside those for the two folders.</summary>
    protected virtual IEnumerable<Symbol> OwnOptions => [];

    private static string UserDataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Gives the exit code.</summary>
    public int Run(string[] arguments)
    {
        var command = new RootCommand(description) { _saveFolder, _contentFolder };
        foreach (var option in OwnOptions.OfType<Option>())
            command.Add(option);
        foreach (var argument in OwnOptions.OfType<Argument>())
            command.Add(argument);
        command.SetAction(Run);
        return command.Parse(arguments).Invoke();
    }

    /// <summary>Adds the program's assets and host to options that have the data folder, save, display and sound.</summary>
    protected abstract RuntimeOptions Configure(RuntimeOptions options, ParseResult arguments);

    /// <summary>Opens the first scene, once the engine runs.</summary>
    protected abstract void Start(ParseResult arguments);

    protected string SaveFolder(ParseResult arguments) => arguments.GetRequiredValue(_saveFolder).FullName;

    private static void SetIcon(GameWindow window)
    {
        try
        {
            window.SetIcon(Assets.BuiltIn.Load<Texture>(IconAddress));
        }
        catch (AssetException failure)
        {
            Log.Warning(failure.Message);
        }
    }

    private int Run(ParseResult arguments)
    {
        // Before the first line, which could already quote one.
        SecretMask.Settings.LearnProxies();
        var saveFolder = SaveFolder(arguments);
        using var log = new LogFile(Path.Combine(saveFolder, LogFileName), Console.Error);
        try
        {
            using var hold = KeepsSave ? SaveFolderLock.TryTake(saveFolder) : null;
            if (KeepsSave && hold is null)
                return RunningAlready(saveFolder);
            RunWindow(arguments, saveFolder, log);
            return Success;
        }
        catch (Exception failure)
        {
            switch (failure.GetBaseException())
            {
                case StartupException or AssetException:
                    Log.Error(failure.Message);
                    break;
                case DllNotFoundException:
                    Log.Error("A system library is missing: on Debian or Ubuntu install fontconfig, or use ./play.");
                    break;
                default:
                    Log.Error(failure);
                    break;
            }

            return Failure;
        }
    }

    private int RunningAlready(string saveFolder)
    {
        // Without the Chinese of the title, which the system's plain message box may lack the letters for.
        var line = $"Quayside is already running with the save folder {saveFolder}, so this copy closes and leaves it alone.";
        Log.Error(line);
        MessageBox.ShowError(Title, line);
        return Failure;
    }

    private void RunWindow(ParseResult arguments, string saveFolder, LogFile log)
    {
        var content = ContentFolder.Find(arguments.GetValue(_contentFolder)?.FullName);
        Log.Info($"{Title} starts with the content in {content}.");
        using var window = new GameWindow(Title, ScreenSize);
        using var audio = AudioDevice.Open();
        var options = new RuntimeOptions
        {
            ScreenSize = ScreenSize,
            DataFolder = content,
            Preferences = KeepsSave ? Preferences.Open(Path.Combine(saveFolder, SaveFileName)) : new Preferences(),
            FileWriters = [log],
            Audio = audio?.Output,
        };

        using var runtime = new Runtime(Configure(window.Renderer.Attach(options), arguments));
        SetIcon(window);
        Start(arguments);
        window.Run(runtime);
    }
}
