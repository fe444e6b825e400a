/*
 * Takes a picture and its text, leaving the way of sharing to the implementer.
 */
namespace Sprindle.Share.Interfaces;

public interface IShare
{
    void Share(Sprite picture, string text);
}
