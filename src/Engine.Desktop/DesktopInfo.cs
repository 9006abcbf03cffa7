/*
 * Gives the desktop backend's name as a constant, compiled into its callers.
 */
namespace Brevanollo.Engine.Desktop;

public static class DesktopInfo
{
    public const string Backend = "raylib";
}
