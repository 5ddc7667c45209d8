/*
 * Opens a web address for the game, through the implementation Services holds.
 */
namespace Motor.Platform;

public interface IWebBrowser
{
    void Open(Uri address);
}
