using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Ironvale.Desktop;

/// <summary>What became of the lock: held by this copy, by another, or not to be had.</summary>
enum LockOutcome
{
    Held,

    /// <summary>Another copy of the game holds it.</summary>
    InUse,

    /// <summary>The folder cannot be written, so there is no lock to make: nothing else can be saved there either.</summary>
    CannotBeMade,

    /// <summary>Something that is not the game's lock file stands in its place, and cannot be moved aside.</summary>
    Refused,
}

/// <param name="MovedTo">Where something that stood in the lock's place was moved, or null.</param>
/// <param name="Why">For a lock refused or not made, the reason.</param>
sealed record LockClaim(LockOutcome Outcome, IDisposable Held = null, string MovedTo = null, string Why = null);

/// <summary>
/// The file that a running copy holds locked, so that a second copy keeps off its folder. Whatever else stands in its
/// place, a link, a folder or a pipe, is never followed or opened: it is moved aside first. On Linux the folder itself
/// is locked as well, so that a folder where no lock file can be made still keeps a second copy out.
/// </summary>
static class LockFile
{
    public static LockClaim Take(string path) => OperatingSystem.IsLinux() ? Native.Take(path) : Managed.Take(path);

    /// <summary>The first free name of "name.damaged", "name.damaged2" and so on, as for a damaged save.</summary>
    static string FreeNameBeside(string path, Func<string, bool> isTaken)
    {
        string aside = path + ".damaged";
        for (int copy = 2; isTaken(aside); copy++)
            aside = $"{path}.damaged{copy}";
        return aside;
    }

    [SupportedOSPlatform("linux")]
    static class Native
    {
        const int LockExclusive = 2;
        const int LockNonBlocking = 4;

        public static LockClaim Take(string path)
        {
            string folder = Path.GetDirectoryName(Path.GetFullPath(path));
            var folderLock = LockFolder(folder, out var folderClaim);
            if (folderClaim != null)
                return folderClaim;
            var claim = TakeFile(path);
            if (claim.Outcome is LockOutcome.Held or LockOutcome.CannotBeMade)
                return claim with { Held = new Both(folderLock, claim.Held) };
            folderLock?.Dispose();
            return claim;
        }

        /// <summary>
        /// The folder's own lock, which a folder that cannot be written still takes. Where the disk has no such locks,
        /// the file's lock is all there is.
        /// </summary>
        static SafeFileHandle LockFolder(string folder, out LockClaim failed)
        {
            failed = null;
            int descriptor = LinuxFile.Open(folder, LinuxFile.ReadOnly | LinuxFile.Folder | LinuxFile.CloseOnExec);
            if (descriptor < 0)
                return null;
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (flock(descriptor, LockExclusive | LockNonBlocking) == 0)
                return handle;
            if (Marshal.GetLastPInvokeError() == LinuxFile.WouldBlock)
                failed = new(LockOutcome.InUse);
            handle.Dispose();
            return null;
        }

        static LockClaim TakeFile(string path)
        {
            string movedTo = null;
            if (LinuxFile.TypeAt(path) is int type && type != LinuxFile.RegularType)
            {
                string aside = FreeNameBeside(path, name => LinuxFile.TypeAt(name) != null);
                if (rename(path, aside) != 0)
                    return new(LockOutcome.Refused, Why: Marshal.GetLastPInvokeErrorMessage());
                movedTo = aside;
            }
            // Never through a link, and a pipe that slips in meanwhile does not hold the start.
            int flags =
                LinuxFile.ReadOnly
                | LinuxFile.Create
                | LinuxFile.NoFollow
                | LinuxFile.NonBlocking
                | LinuxFile.CloseOnExec;
            var (descriptor, error, why) = Open(path, flags);
            if (descriptor < 0 && error == LinuxFile.Denied && LinuxFile.TypeAt(path) == LinuxFile.RegularType)
            {
                // The game's own lock, made unreadable: its rights are given back rather than let a second copy in.
                if (GiveRightsBack(path) is string refusal)
                    return new(LockOutcome.Refused, MovedTo: movedTo, Why: refusal);
                (descriptor, error, why) = Open(path, flags);
            }
            if (descriptor < 0)
            {
                // Nothing was there and nothing can be made: the folder cannot be written.
                bool isUnwritable = LinuxFile.TypeAt(path) == null && error != LinuxFile.NoSuchFile;
                return new(isUnwritable ? LockOutcome.CannotBeMade : LockOutcome.Refused, MovedTo: movedTo, Why: why);
            }
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (LinuxFile.TypeOf(descriptor) != LinuxFile.RegularType)
            {
                handle.Dispose();
                return new(LockOutcome.Refused, MovedTo: movedTo, Why: "not a regular file");
            }
            if (flock(descriptor, LockExclusive | LockNonBlocking) == 0)
                return new(LockOutcome.Held, handle, movedTo);
            bool isHeld = Marshal.GetLastPInvokeError() == LinuxFile.WouldBlock;
            string reason = Marshal.GetLastPInvokeErrorMessage();
            handle.Dispose();
            return isHeld ? new(LockOutcome.InUse) : new(LockOutcome.CannotBeMade, MovedTo: movedTo, Why: reason);
        }

        /// <summary>
        /// Opens the lock, and keeps the error of that very call: the look at the path that follows sets one of its
        /// own, which would make a folder that may not be written read as one where something stands in the way.
        /// </summary>
        static (int Descriptor, int Error, string Why) Open(string path, int flags)
        {
            int descriptor = LinuxFile.Open(path, flags, 0b110_100_100);
            return descriptor < 0
                ? (descriptor, Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage())
                : (descriptor, 0, null);
        }

        /// <summary>
        /// Lets the owner read and write the lock file again: the very file, held open meanwhile, so that a link that
        /// took its place is not followed. Null when that was done, else why not.
        /// </summary>
        static string GiveRightsBack(string path)
        {
            int descriptor = LinuxFile.Open(path, LinuxFile.PathOnly | LinuxFile.NoFollow | LinuxFile.CloseOnExec);
            if (descriptor < 0)
                return Marshal.GetLastPInvokeErrorMessage();
            using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (LinuxFile.TypeOf(descriptor) != LinuxFile.RegularType)
                return "not a regular file";
            return chmod($"/proc/self/fd/{descriptor}", 0b110_000_000) == 0
                ? null
                : Marshal.GetLastPInvokeErrorMessage();
        }

        [DllImport("libc", SetLastError = true)]
        static extern int flock(int descriptor, int operation);

        [DllImport("libc", SetLastError = true)]
        static extern int rename(string from, string to);

        [DllImport("libc", SetLastError = true)]
        static extern int chmod(string path, int mode);
    }

    sealed class Both(IDisposable first, IDisposable second) : IDisposable
    {
        public void Dispose()
        {
            second?.Dispose();
            first?.Dispose();
        }
    }

    /// <summary>Elsewhere: a folder or a link in the lock's place is moved aside; there are no pipes to fear.</summary>
    static class Managed
    {
        public static LockClaim Take(string path)
        {
            string movedTo = null;
            if (IsNotAFile(path))
            {
                string aside = FreeNameBeside(path, Path.Exists);
                try
                {
                    if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
                        Directory.Move(path, aside);
                    else
                        File.Move(path, aside);
                    movedTo = aside;
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    return new(LockOutcome.Refused, Why: error.Message);
                }
            }
            try
            {
                // Only to read, which a read-only disk still allows.
                var held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                return new(LockOutcome.Held, held, movedTo);
            }
            catch (IOException) when (File.Exists(path))
            {
                return new(LockOutcome.InUse);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return new(File.Exists(path) ? LockOutcome.Refused : LockOutcome.CannotBeMade, Why: error.Message);
            }
        }

        static bool IsNotAFile(string path)
        {
            var entry = new FileInfo(path);
            return entry.LinkTarget != null || Directory.Exists(path);
        }
    }
}
