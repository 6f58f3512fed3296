using System.Runtime.CompilerServices;
using System.Text;

namespace Quayside.Game;

// These never throw: a failure is one error line, and the answer false or null.
public static partial class GameUtility
{
    public static bool SafeWriteAllBytes(string? outFile, byte[] outBytes) =>
        Write(outFile, file => File.WriteAllBytes(file, outBytes));

    public static bool SafeWriteAllLines(string? outFile, string[] outLines) =>
        Write(outFile, file => File.WriteAllLines(file, outLines));

    public static bool SafeWriteAllText(string? outFile, string text) => Write(outFile, file => File.WriteAllText(file, text));

    public static byte[]? SafeReadAllBytes(string? inFile) => Read(inFile, static bytes => bytes);

    public static string[]? SafeReadAllLines(string? inFile) => Read(inFile, static bytes => TextFile.LinesOf(Text(bytes)));

    public static string? SafeReadAllText(string? inFile) => Read(inFile, Text);

    /// <summary>Leaves an empty folder at the path.</summary>
    public static bool SafeClearDir(string? folderPath) =>
        string.IsNullOrEmpty(folderPath) || Attempt($"SafeClearDir failed! path = {folderPath} with err = ", () =>
        {
            if (Directory.Exists(folderPath))
                DeleteDirectory(folderPath);
            Directory.CreateDirectory(folderPath);
        });

    public static bool SafeDeleteDir(string? folderPath) =>
        !Directory.Exists(folderPath)
            || Attempt($"SafeDeleteDir failed! path = {folderPath} with err: ", () => DeleteDirectory(folderPath));

    public static bool SafeDeleteFile(string? filePath) =>
        !File.Exists(filePath)
            || Attempt($"SafeDeleteFile failed! path = {filePath} with err: ", () => Delete(new FileInfo(filePath)));

    /// <summary>Moves a file over the destination; on a failure both stay as they were. A missing source is no failure.</summary>
    public static bool SafeRenameFile(string? sourceFileName, string destFileName) =>
        !string.IsNullOrEmpty(sourceFileName) && Attempt($"SafeRenameFile failed! path = {sourceFileName} with err: ", () =>
        {
            if (!File.Exists(sourceFileName) || IsSameFile(sourceFileName, destFileName))
                return;
            ResetAttributes(sourceFileName);
            Replace(destFileName, draft => File.Move(sourceFileName, draft), undo: draft => File.Move(draft, sourceFileName));
        });

    /// <summary>Copies a file over the destination, which on a failure stays as it was.</summary>
    public static bool SafeCopyFile(string? fromFile, string toFile) =>
        File.Exists(fromFile) && Attempt($"SafeCopyFile failed! formFile = {fromFile}, toFile = {toFile}, with err = ", () =>
        {
            CheckFileAndCreateDirWhenNeeded(toFile);
            if (!IsSameFile(fromFile, toFile))
                Replace(toFile, draft => File.Copy(fromFile, draft), undo: draft => Delete(new FileInfo(draft)));
        });

    private static bool Write(string? file, Action<string> write, [CallerMemberName] string operation = "") =>
        !string.IsNullOrEmpty(file) && Attempt($"{operation} failed! path = {file} with err = ", () =>
        {
            CheckFileAndCreateDirWhenNeeded(file);
            ResetAttributes(file);
            write(file);
        });

    // Only a regular file, and no more of it than its kind may hold: a pipe would block the tool, a device fill its memory.
    private static T? Read<T>(string? file, Func<byte[], T> decode, [CallerMemberName] string operation = "")
        where T : class
    {
        T? content = null;
        if (File.Exists(file))
        {
            Attempt($"{operation} failed! path = {file} with err = ", () =>
            {
                ResetAttributes(file);
                content = WholeFile.Read(file, FileLimits.Of(file)) is { } bytes ? decode(bytes) : null;
            });
        }

        return content;
    }

    // As the file operations decode: UTF-8 unless a byte-order mark names another encoding.
    private static string Text(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // The new file is completed beside the old one, so that the only step which touches the old one cannot be half done.
    private static void Replace(string destination, Action<string> makeDraft, Action<string> undo)
    {
        var draft = Path.GetFullPath(Path.Combine(Path.GetFullPath(destination), "..", Path.GetRandomFileName()));
        makeDraft(draft);
        try
        {
            ResetAttributes(destination);
            File.Move(draft, destination, overwrite: true);
        }
        catch
        {
            undo(draft);
            throw;
        }
    }

    private static bool IsSameFile(string existing, string other) => File.Exists(other) && RealPath(existing) == RealPath(other);

    private static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is not { } folder)
            return full;
        var entry = new FileInfo(Path.Combine(RealPath(folder), Path.GetFileName(full)));
        return entry.ResolveLinkTarget(returnFinalTarget: true) is { } target ? RealPath(target.FullName) : entry.FullName;
    }

    private static bool Attempt(string complaint, Action body)
    {
        try
        {
            body();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(complaint + failure.Message);
            return false;
        }
    }
}
