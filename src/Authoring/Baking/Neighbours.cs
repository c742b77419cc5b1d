/*
 * Borrow looks through the folders beside the checkout for a record of the book that is current
 * for the same fingerprint, and copies its files over. It gives null when none serves, and the
 * baker then cooks the book.
 */
using System.Security.Cryptography;

namespace Fivefold.Authoring.Baking;

/// <summary>Spares a linked git worktree from baking what a checkout beside it has baked from the same sources.</summary>
internal static class Neighbours
{
    public static BookRecord? Borrow(string checkout, ContentFolder folder, string book, string fingerprint)
    {
        // In a linked worktree .git is a file; in a main checkout it is a folder, and nothing is
        // borrowed.
        if (!File.Exists(Path.Combine(checkout, ".git")))
            return null;
        foreach (var neighbour in Directory.GetDirectories(Path.GetDirectoryName(checkout)!))
        {
            var theirs = new ContentFolder(Path.Combine(neighbour, Path.GetRelativePath(checkout, folder.Root)));
            if (
                BookRecord.LoadAll(theirs).GetValueOrDefault(book) is { } record
                && record.IsCurrent(fingerprint, theirs)
                && record.Files.All(file => Copy(file, theirs, folder))
            )
                return record;
        }
        return null;
    }

    private static bool Copy(BakedFile file, ContentFolder from, ContentFolder to)
    {
        var bytes = File.ReadAllBytes(from.FileOf(file.Address));
        SafeFile.WriteIfChanged(to.FileOf(file.Address), bytes);
        // A mismatch rejects the whole record.
        return Convert.ToHexString(MD5.HashData(bytes)) == file.Digest;
    }
}
