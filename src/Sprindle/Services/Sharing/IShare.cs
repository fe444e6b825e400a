/*
 * Lets callers share a picture with a text, whatever the implementation.
 */
namespace Sprindle.Services.Sharing;

public interface IShare
{
    void Share(Sprite picture, string text);
}
