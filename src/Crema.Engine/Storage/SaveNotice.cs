namespace Crema.Storage;

/// <summary>Something about the save that the player should be told.</summary>
public enum SaveNotice
{
    /// <summary>The save could not be read; the copy from the last good start took its place.</summary>
    RestoredFromBackup,

    /// <summary>The save could not be read and there was no usable copy; a new game was begun.</summary>
    StartedAfresh,

    /// <summary>Progress cannot be written at present; it is kept and written when that is possible again.</summary>
    CannotWrite,
}
