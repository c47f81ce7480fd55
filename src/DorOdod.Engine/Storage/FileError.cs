namespace DorOdod.Engine;

/// <summary>For <c>catch … when</c>: tells a refusal of the file system from a fault in our own code.</summary>
public static class FileError
{
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
