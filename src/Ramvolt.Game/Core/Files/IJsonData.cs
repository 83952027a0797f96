namespace Ramvolt.Game.Core;

/// <summary>Base of a JSON text that is kept in a file of the data folder, enciphered if wished.</summary>
public abstract class IJsonData<T> : SingletonBase<T> where T : IJsonData<T>, new()
{
    const string EmptyObject = "{}";

    public string DataFileName { get; private set; } = "";

    /// <summary>The text has a file of its own, which <see cref="SaveData"/> writes.</summary>
    public bool IsCreateAnotherData { get; private set; }

    public bool IsEncryptData { get; private set; }

    /// <summary>The text as it was when initialised; null when the file could not be read.</summary>
    public string? jsonStr { get; private set; }

    /// <summary>Reads the file, creating it when it is missing.</summary>
    public string? InitData(string fileName, bool isCreateAnotherData, bool isEncryptData)
    {
        (DataFileName, IsCreateAnotherData, IsEncryptData) = (fileName, isCreateAnotherData, isEncryptData);
        if (!isCreateAnotherData)
            return jsonStr = EmptyObject;
        if (FileTool.IsFileExists(fileName))
            return jsonStr = Read();
        Write(EmptyObject);
        return jsonStr = EmptyObject;
    }

    /// <summary>Starts the file afresh with <paramref name="json"/>.</summary>
    public void InitData(string fileName, string json, bool isEncryptData)
    {
        (DataFileName, IsCreateAnotherData, IsEncryptData, jsonStr) = (fileName, true, isEncryptData, json);
        Write(json);
    }

    /// <summary>Reads a plain file that is never written.</summary>
    public string? InitData(string fileName)
    {
        (DataFileName, IsCreateAnotherData, IsEncryptData) = (fileName, false, false);
        return jsonStr = Read();
    }

    public virtual void SaveData(string jsonStr)
    {
        if (IsCreateAnotherData)
            Write(jsonStr);
    }

    string? Read()
    {
        string? text = FileTool.ReadAllFile(DataFileName);
        return IsEncryptData && text is not null ? DesCode.DecryptDES(text, DesCode.PassWord) : text;
    }

    void Write(string json)
    {
        if ((IsEncryptData ? DesCode.EncryptDES(json, DesCode.PassWord) : json) is { } text)
            FileTool.createORwriteFile(DataFileName, text);
        else
            Log.Error($"Could not encipher {DataFileName}; the file is left as it was.");
    }
}
