namespace Tarnhollow.Game;

/// <summary>The save's file in the data folder. Failures are logged, and never cost what the file held.</summary>
internal sealed class LocalSaveFile(string name)
{
    private bool _awaitsSettingAside;
    private bool _hasFailed;

    /// <summary>
    /// Raised at the first save of the run that does not reach the file, with the folder's path when it has one. The
    /// later ones are only logged: the player has been told.
    /// </summary>
    public event Action<string?>? FirstFailure;

    private static DataFolder Folder => Run.Current.Data;

    /// <summary>The file's bytes, or null when it is absent or cannot be read.</summary>
    public byte[]? Read()
    {
        try
        {
            return Folder.Read(name);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Error($"The save file could not be read: {exception.Message}");
            _awaitsSettingAside = true;
            return null;
        }
    }

    public void Write(byte[] bytes)
    {
        if (_awaitsSettingAside)
            SetAside();
        if (_awaitsSettingAside)
        {
            Fail();
            return;
        }
        try
        {
            Folder.Write(name, bytes);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Error($"The game could not be saved: {exception.Message}");
            Fail();
        }
    }

    private void Fail()
    {
        if (_hasFailed)
            return;
        _hasFailed = true;
        FirstFailure?.Invoke(Folder is DiskFolder disk ? Path.GetDirectoryName(disk.PathOf(name)) : null);
    }

    /// <summary>Moves a file that is of no use to the game out of the next save's way, for someone to rescue.</summary>
    public void SetAside()
    {
        try
        {
            var newName = name + ".damaged";
            for (var number = 2; Folder.Exists(newName); number++)
                newName = FormattableString.Invariant($"{name}.damaged{number}");
            if (Folder.Exists(name))
            {
                Folder.Rename(name, newName);
                Log.Error($"The save file is unusable, and was set aside as \"{newName}\".");
            }
            _awaitsSettingAside = false;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Error($"The save file is unusable, and nothing is saved until it can be set aside: {exception.Message}");
            _awaitsSettingAside = true;
        }
    }
}
