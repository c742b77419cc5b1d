/*
 * Gathers the discovered chores as subcommands of one root command and returns the invoked one's
 * exit code.
 */
using System.CommandLine;
using System.Globalization;

CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Developer chores.");
foreach (var chore in Tooling.Discover<IChore>())
    root.Add(chore.Command);
return root.Parse(args).Invoke();
