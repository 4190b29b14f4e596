namespace Solitaire.Window.Tests;

/// <summary>A real file system of one megabyte and 64 files, which needs no privileges and no unmounting.</summary>
internal static class SmallDisk
{
    private const string MountCommand = "mount -t tmpfs -o size=1m,nr_inodes=64 small /mnt";

    public static string? Obstacle
    {
        get
        {
            using var attempt = new ChildProcess(display: "", InOwnNamespace(MountCommand));
            return attempt.AwaitExit() == 0 ? null : "Needs user namespaces, to mount a small disk.";
        }
    }

    /// <summary>The path of a new disk, which lasts as long as the desktop.</summary>
    public static string Mount(VirtualDesktop desktop)
    {
        var holder = desktop.Start(InOwnNamespace($"{MountCommand} && echo mounted && exec sleep 600"));
        holder.Await("mounted");
        return $"/proc/{holder.Id}/root/mnt";
    }

    private static string[] InOwnNamespace(string script) =>
        ["unshare", "--map-root-user", "--mount", "sh", "-c", script];
}
