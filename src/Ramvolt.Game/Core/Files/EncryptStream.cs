namespace Ramvolt.Game.Core;

/// <summary>A file stream that can write its own file into itself. Despite the names, nothing is enciphered.</summary>
public sealed class EncryptStream : FileStream
{
    public EncryptStream(string path, FileMode mode) : base(path, mode) { }

    public EncryptStream(string path, FileMode mode, FileAccess access, FileShare share, int bufferSize, bool useAsync)
        : base(path, mode, access, share, bufferSize, useAsync) { }

    /// <summary>Writes what the file holds now at the stream's position.</summary>
    public void EncryptFile()
    {
        // All of it is read before any is written, or an appending stream would chase its own tail until the disk is full.
        using var content = new MemoryStream();
        using (var file = new FileStream(Name, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            file.CopyTo(content);
        content.WriteTo(this);
    }
}
