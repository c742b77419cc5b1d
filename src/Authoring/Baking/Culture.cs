using System.Globalization;
using System.Runtime.CompilerServices;

namespace Fivefold.Authoring.Baking;

/// <summary>
/// The content is written out as text in many places, such as the paths of painted shapes, and it must come out the
/// same on every machine. So whatever loads this assembly, the baker or a test, formats and parses invariantly.
/// </summary>
internal static class Culture
{
    [ModuleInitializer]
    internal static void MakeInvariant() =>
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
