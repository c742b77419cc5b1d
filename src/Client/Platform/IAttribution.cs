/*
 * Lets callers start attribution and report named events, with an optional value.
 */
namespace Fivefold.Client.Platform;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    void Start();

    void Track(string name, object? value = null);
}
