/*
 * Keeps a local account's token in a file. SignIn creates the file if it is missing, reads it into
 * Token and reports through onEnd; SignOut clears only the memory, so the next sign-in brings back
 * the same identity.
 */
using System.Security.Cryptography;

namespace Fivefold.Desktop.Services;

/// <summary>An account that is nothing but a random token in a file of the user's, made at the first sign-in.</summary>
abstract class LocalIdentity(string file)
{
    /// <summary>
    /// Counted in hex digits of four bits each, so 48 give 192 random bits.
    /// </summary>
    const int TokenLength = 48;

    public bool IsSignedIn => Token.Length > 0;

    protected string Token { get; private set; } = "";

    public void SignIn(Action<bool> onEnd)
    {
        try
        {
            if (!File.Exists(file))
                Create();
            Token = File.ReadAllText(file).Trim();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot sign in: {fault.Message}");
        }
        onEnd(IsSignedIn);
    }

    public void SignOut() => Token = "";

    void Create()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // Written aside, then renamed, so a write cut short leaves no partial token under the real
        // name.
        var draft = file + ".new";
        using (var writer = new StreamWriter(draft, options))
            writer.Write(RandomNumberGenerator.GetHexString(TokenLength));
        File.Move(draft, file);
    }
}
