/*
 * Builds small HTML pages in memory and pairs each with the address it answers to. The property
 * All puts title and paragraphs through Page, which encodes them once as UTF-8 and wraps the bytes
 * in a ServedFile whose Open gives a stream over them.
 */
using System.Text;

namespace Fivefold.Server.Delivery;

/// <summary>The documents that the title screen and the options link to.</summary>
static class TermsPages
{
    public const string Support = "/terms/support";

    /// <summary>
    /// The list and its pages are built anew on each read, so a caller that looks pages up often
    /// should keep the result.
    /// </summary>
    public static IEnumerable<(string Address, ServedFile Page)> All =>
        [
            (
                "/terms/service",
                Page(
                    "Terms of service",
                    "Fivefold Fist is free to play and comes as it is, without warranty.",
                    "Nothing in it costs real money, and its currencies and items have no value outside the game.",
                    "Choose a name for your fighter that you would be glad to see on somebody else's."
                )
            ),
            (
                "/terms/privacy",
                Page(
                    "Privacy policy",
                    "The game server keeps your fighter's name, your progress and your device's region code. It knows your sign-in only by a digest.",
                    "Unless you have pointed the game at another server, that server runs on your own computer and nothing leaves it.",
                    "There is no tracking and no outside advertising. Deleting the game's data folder deletes everything."
                )
            ),
            (
                Support,
                Page(
                    "Support",
                    "Your progress lives in the data folder of the server that shows this page. Copy that folder, while the game is closed, to back it up.",
                    "A guest who signs out cannot sign in again. Link an account in the options first."
                )
            ),
        ];

    /// <summary>
    /// Title and paragraphs go into the markup as they are, so a literal "&lt;" or "&amp;" in them
    /// must be written as an HTML entity.
    /// </summary>
    static ServedFile Page(string title, params string[] paragraphs)
    {
        var html = Encoding.UTF8.GetBytes(
            $"""
            <!doctype html>
            <html lang="en">
            <title>{title} - Fivefold Fist</title>
            <body style="max-width: 36em; margin: 4em auto; font: 18px/1.5 sans-serif">
            <h1>{title}</h1>
            {string.Concat(paragraphs.Select(text => $"<p>{text}</p>"))}
            """
        );
        // Each Open returns its own MemoryStream over the shared bytes, so one reader's position
        // or disposal does not disturb another.
        return new("text/html; charset=utf-8", () => new MemoryStream(html));
    }
}
