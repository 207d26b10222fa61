/*
 * Installs the npm packages under the content folder, unless a stamp shows that the present lock
 * file was already installed. The stamp is a full copy of the lock file's text, compared on each
 * call. Steps that read the font or the props need Install to have run first.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace TwinTales.Content;

/// <summary>Fetches the font and the vector props, which are not kept in the repository.</summary>
internal static class NpmPackages
{
    public const string LockFile = "content/package-lock.json";

    /// <summary>
    /// Kept inside node_modules, so deleting that folder also deletes the stamp and forces a new
    /// install.
    /// </summary>
    private const string InstalledLock = "content/node_modules/.installed-lock";

    public static void Install(Sources sources)
    {
        if (!File.Exists(sources.PathOf(LockFile)))
            throw new ContentException($"{sources.PathOf(LockFile)} does not exist: is --root the repository?");

        var wanted = File.ReadAllText(sources.PathOf(LockFile));
        var stamp = sources.PathOf(InstalledLock);
        if (File.Exists(stamp) && File.ReadAllText(stamp) == wanted)
            return;

        RunNpm(sources.PathOf("content"));
        // Written last because 'npm ci' clears node_modules first, and because a failed run must
        // leave no matching stamp.
        File.WriteAllText(stamp, wanted);
    }

    private static void RunNpm(string folder)
    {
        const string arguments = "ci --ignore-scripts --no-audit --no-fund --loglevel=error";
        // On Windows npm is a batch file, which only the shell can start.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("cmd.exe", $"/c npm {arguments}")
            : new ProcessStartInfo("npm", arguments);
        start.WorkingDirectory = folder;
        // A missing npm raises Win32Exception only where npm is started directly; through cmd.exe
        // it shows up as a non-zero exit code.
        try
        {
            using var npm = Process.Start(start)!;
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw new ContentException($"'npm ci' failed in {folder}; is npm installed and the network up?");
        }
        catch (Win32Exception)
        {
            throw new ContentException("npm was not found. Install Node.js: the font and the props come from npm.");
        }
    }
}
