/*
 * Writes tween exceptions and warnings to standard error, with the context object's text in
 * parentheses; a null context leaves them empty.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>Where the tween package reports problems.</summary>
internal static class TweenLog
{
    internal static void Exception(Exception e, object? context) => Console.Error.WriteLine($"{e} (tween target: {context})");

    internal static void Warning(string message, object? context) => Console.Error.WriteLine($"Tween: {message} ({context})");
}
