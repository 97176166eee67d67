using Ironvale.Desktop;

try
{
    using var data = new DataFolder(DataFolder.UsualLocation);
    // Said here too, for whoever started it from a shell: the window may be behind the other copy's.
    if (data.IsInUse && data.LockRefusal == null)
        StandardError.WriteLine(DataFolder.InUse);
    Surface.ConnectToDisplay();
    var setup = GameSetup.Create();
    using var window = new DesktopWindow();
    using var speaker = Speaker.Open();
    using var loop = new RealTimeLoop(window, speaker);
    try
    {
        App.Start(
            setup with
            {
                DataFolder = data.Location,
                DataFolderInUse = data.IsInUse,
                DataFolderLockRefused = data.LockRefusal,
                DataFolderLockMovedTo = data.LockMovedTo,
                Device = GameSetup.ThisDevice(),
                Seed = Random.Shared.Next(),
                Audio = speaker?.Mixer,
                Log = data.Write,
            }
        );
        Log.Info(speaker == null ? "No sound device was found; playing silently." : "The sound device is open.");
        List<EngineObject> art = null;
        App.Post(() => art = GameSetup.ReadArt());
        loop.Run();
        GC.KeepAlive(art);
    }
    catch (Exception failure)
    {
        Log.Exception(failure);
        StandardError.WriteLine($"Ironvale had to stop ({failure.Message}): see log.txt in {data.Location}.");
        return 1;
    }
    finally
    {
        // Even after a failure in the window, the game gets its chance to save.
        App.Quit();
        App.Stop();
    }
    return data.IsInUse ? 1 : 0;
}
catch (StartupException failure)
{
    StandardError.WriteLine(failure.Message);
    return 1;
}
