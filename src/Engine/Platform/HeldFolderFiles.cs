namespace Engine;

/// <summary>
/// The disk as a copy of the game that holds the data folder uses it: it reads as ever, and refuses every write once
/// another copy has taken the folder, as a disk that refuses is already answered everywhere.
/// </summary>
internal sealed class HeldFolderFiles(IFileSystem files, DataFolderLock folderLock) : IFileSystem
{
    public FileKind KindOf(string path) => files.KindOf(path);

    public bool IsLink(string path) => files.IsLink(path);

    public int NamesOf(string path) => files.NamesOf(path);

    public byte[] Read(string path) => files.Read(path);

    public void CreateFolder(string path) => files.CreateFolder(Checked(path));

    public void Write(string path, ReadOnlySpan<byte> bytes) => files.Write(Checked(path), bytes);

    public void CreateNew(string path, ReadOnlySpan<byte> bytes) => files.CreateNew(Checked(path), bytes);

    public void Append(string path, ReadOnlySpan<byte> bytes) => files.Append(Checked(path), bytes);

    public void Flush(string path) => files.Flush(path);

    public void FlushFolder(string path) => files.FlushFolder(path);

    public void Move(string from, string to, bool overwrite) => files.Move(from, Checked(to), overwrite);

    public void Delete(string path) => files.Delete(Checked(path));

    public FileIdentity? IdentityOf(string path) => files.IdentityOf(path);

    public FileHold? Hold(string path) => files.Hold(Checked(path));

    private string Checked(string path) => folderLock.Keep() ? path : throw new FolderTakenException();
}
