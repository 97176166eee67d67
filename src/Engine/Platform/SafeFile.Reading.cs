using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Ironvale.Engine;

/// <summary>What was opened at a path is none that the game writes: not a regular file, or larger than any it writes.</summary>
/// <remarks>Its message is only why: whoever reads the file knows which it is.</remarks>
public sealed class NotTheGamesFileException(string why) : IOException(why);

// Every file that the game reads back, a record, a draft, the journal, the preferences, the cloud file, is read
// through here. A look at the path before it is opened cannot tell what will be opened: between the two, a pipe or a
// link may take the file's place. So the file is opened without waiting and without following a link, and the opened
// handle itself is asked what it is and how long, before a byte is read.
public static partial class SafeFile
{
    /// <summary>The whole of a regular file, if it holds no more than <paramref name="largest"/> bytes.</summary>
    /// <remarks>A link to a file is read as that file: a player may keep a save elsewhere and link to it.</remarks>
    /// <exception cref="NotTheGamesFileException">It is no regular file, or a larger one.</exception>
    public static byte[] ReadAll(string path, long largest)
    {
        using var handle = OpenToRead(path);
        long length = RandomAccess.GetLength(handle);
        if (length > largest)
            throw new NotTheGamesFileException($"It holds {length} bytes, more than such a file ever does.");
        byte[] bytes = new byte[length];
        int read = 0;
        // A file that shrinks meanwhile gives what it still holds; one that grows, no more than it held.
        for (int got; read < bytes.Length && (got = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0; )
            read += got;
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>The text of <see cref="ReadAll"/>, as the game writes it: UTF-8, with or without a byte-order mark.</summary>
    public static string ReadAllText(string path, long largest)
    {
        byte[] bytes = ReadAll(path, largest);
        var text = bytes.AsSpan();
        return Encoding.UTF8.GetString(
            text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text
        );
    }

    /// <summary>A handle to read a regular file by, told from the handle itself; see <see cref="ReadAll"/>.</summary>
    /// <exception cref="NotTheGamesFileException">It is no regular file.</exception>
    public static SafeFileHandle OpenToRead(string path)
    {
        string file = path;
        if (KindOf(path) == FileKind.Link)
            file = FinalTarget(path) ?? throw new FileNotFoundException("It is a link that leads nowhere.", path);
        var handle = OperatingSystem.IsLinux() ? Native.Open(file) : Managed.Open(file);
        if (handle == null)
            throw new NotTheGamesFileException("It is not a file.");
        return handle;
    }

    /// <summary>Where a link leads in the end; null when that is nowhere. One that leads round in a circle is no file.</summary>
    static string FinalTarget(string link)
    {
        try
        {
            string target = new FileInfo(link).ResolveLinkTarget(returnFinalTarget: true)?.FullName;
            return target != null && Path.Exists(target) ? target : null;
        }
        catch (IOException)
        {
            throw new NotTheGamesFileException("It is a link that leads round in a circle.");
        }
    }

    [SupportedOSPlatform("linux")]
    static class Native
    {
        /// <summary>The open file, null when it is no regular file.</summary>
        /// <remarks>
        /// Without waiting: a pipe opened to read waits for a writer, for ever. The flag is left on, as it changes
        /// nothing for a regular file, the only kind that is read on.
        /// </remarks>
        public static SafeFileHandle Open(string path)
        {
            int descriptor = LinuxFile.Open(
                path,
                LinuxFile.ReadOnly | LinuxFile.NonBlocking | LinuxFile.NoFollow | LinuxFile.CloseOnExec
            );
            if (descriptor < 0)
            {
                int error = Marshal.GetLastPInvokeError();
                string why = Marshal.GetLastPInvokeErrorMessage();
                throw error switch
                {
                    LinuxFile.NoSuchFile => new FileNotFoundException(why, path),
                    LinuxFile.Denied => new UnauthorizedAccessException($"'{path}': {why}"),
                    // A link has taken the place of the file since it was looked at.
                    LinuxFile.TooManyLinks => new NotTheGamesFileException("It is a link."),
                    _ => new IOException($"'{path}': {why}", error),
                };
            }
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (LinuxFile.TypeOf(descriptor) == LinuxFile.RegularType)
                return handle;
            handle.Dispose();
            return null;
        }
    }

    /// <summary>Elsewhere, as for the lock: a folder or a link is told from the handle; there are no pipes to fear.</summary>
    static class Managed
    {
        public static SafeFileHandle Open(string path)
        {
            if (KindOf(path) != FileKind.File)
                return null;
            var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if ((File.GetAttributes(handle) & (FileAttributes.Directory | FileAttributes.ReparsePoint)) == 0)
                return handle;
            handle.Dispose();
            return null;
        }
    }
}
