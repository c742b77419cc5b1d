using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Fivefold.Harness;

// The pointer and the wheel anywhere on the screen, careless of what they meet, and the balances behind the screen.
public sealed partial class Game
{
    /// <summary>The currencies that the server stores. The client's split of cash into free and paid is its own.</summary>
    static readonly WealthType[] StoredWealth =
    [
        WealthType.Cash,
        WealthType.Gold,
        WealthType.BlackMarketCoin,
        WealthType.TrainingPoint,
    ];

    /// <summary>Every node that a click at its middle would reach now.</summary>
    public static IEnumerable<Node> Reachable =>
        BoxCollider.All.Select(collider => collider.Node).Where(node => IsVisible(node) && IsReachable(node)).ToList();

    /// <summary>Presses and releases at a point of the screen, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Host.Click(point);
        ThrowOnErrors();
    }

    public void DragAt(Vector2 from, Vector2 to, int frames)
    {
        Host.Drag(from, to, frames);
        ThrowOnErrors();
    }

    /// <summary>Strikes a key while the modifiers are held, as in Control and A, and lets the modifiers go after.</summary>
    public void PressHolding(Key key, params Key[] modifiers)
    {
        FrameLoop.Input.HeldKeys.UnionWith(modifiers);
        try
        {
            Press(key);
        }
        finally
        {
            FrameLoop.Input.HeldKeys.ExceptWith(modifiers);
        }
    }

    public void ScrollAt(Vector2 point, float notches)
    {
        Host.Scroll(point, notches);
        ThrowOnErrors();
    }

    /// <summary>
    /// The balance of each currency as the server has stored it for the signed-in account, read straight from its
    /// database; empty while the client holds no account that the server knows.
    /// </summary>
    public Dictionary<WealthType, int> ServerBalances()
    {
        var balances = new Dictionary<WealthType, int>();
        if (ProfileData.AuthentiCode == "")
            return balances;

        var database = Path.Combine(Path.GetDirectoryName(App.DataPath)!, "server", "accounts.db");
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT state FROM accounts WHERE code_digest = $code";
        query.Parameters.AddWithValue("$code", SHA256.HashData(Encoding.UTF8.GetBytes(ProfileData.AuthentiCode)));
        if (query.ExecuteScalar() is not string { Length: > 0 } state)
            return balances;

        var holdings = JsonNode.Parse(state)?["Character"]?["Holdings"];
        foreach (var wealth in StoredWealth)
            balances[wealth] = (int?)holdings?[$"{(long)wealth}"] ?? 0;
        return balances;
    }
}
