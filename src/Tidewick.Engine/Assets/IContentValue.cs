namespace Tidewick.Engine.Assets;

/// <summary>A value that content may write as one string, such as a colour or a string key.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    /// <exception cref="InvalidDataException">The text names no such value.</exception>
    static abstract TSelf FromContent(string text, ContentLibrary library);
}
