namespace Fivefold.Dev.Package;

/// <summary>The scripts that start a packaged game on the systems whose players expect one.</summary>
internal static class Starters
{
    /// <summary>
    /// Starts the program beside it, first naming any of the system libraries that it loads and that are missing, which
    /// the program itself would only report as a failure to open its window or to start.
    /// </summary>
    public const string Linux = """
        #!/bin/sh
        # Starts Fivefold Fist. This folder carries the game's own runtime; of the system it needs only a desktop.
        here=$(cd "$(dirname "$0")" && pwd)

        known=$(ldconfig -p 2>/dev/null || /sbin/ldconfig -p 2>/dev/null)
        if [ -n "$known" ]; then
          missing=""
          for library in libGL.so.1:libgl1 libX11.so.6:libx11-6 libfontconfig.so.1:libfontconfig1 libicuuc.so:libicu; do
            echo "$known" | grep -q "${library%%:*}" || missing="$missing ${library#*:}"
          done
          if [ -n "$missing" ]; then
            echo "Fivefold Fist needs system libraries that seem to be missing. On Debian and Ubuntu they come in" >&2
            echo "these packages:$missing (libicu with its number, such as libicu72)." >&2
          fi
        fi

        exec "$here/FivefoldFist" "$@"

        """;

    /// <summary>Starts the program beside it; the Finder runs a script of this kind in a terminal on a double click.</summary>
    public const string Mac = """
        #!/bin/sh
        # Starts Fivefold Fist. This folder carries the game's own runtime and needs nothing else installed.
        here=$(cd "$(dirname "$0")" && pwd)
        exec "$here/FivefoldFist" "$@"

        """;
}
