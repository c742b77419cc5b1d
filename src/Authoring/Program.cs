/*
 * Bakes the content, then checks it unless told not to, and gathers the faults of both steps in
 * one list that decides the exit code.
 */
using System.CommandLine;

var skipChecks = new Option<bool>("--skip-checks") { Description = "Only bake; do not follow the references." };
var command = new RootCommand("Bakes the content whose sources changed, and checks all of it.") { skipChecks };
command.SetAction(arguments =>
{
    var checkout = ContentFolder.Checkout ?? throw new InvalidOperationException("The baker runs only in a checkout.");
    var baker = new Baker(checkout, ContentFolder.Locate(), Baker.Discover<RecipeBook>()) { Progress = ShowProgress };
    // Faults in baking do not stop the checks, so one run reports both kinds.
    List<string> faults = [.. baker.Bake()];
    if (!arguments.GetValue(skipChecks))
        faults.AddRange(baker.Check(Baker.Discover<IContentCheck>()));
    foreach (var fault in faults)
        Console.Error.WriteLine(fault);
    if (faults.Count > 0)
        Console.Error.WriteLine($"The content has {faults.Count} faults.");
    return faults.Count == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();

static void ShowProgress(int done, int total)
{
    // The carriage return rewrites one console line; redirected output gets only the closing
    // message.
    if (!Console.IsOutputRedirected)
        Console.Write($"\rBaking {done} of {total} assets{(done == total ? "\n" : "")}");
    else if (done == total)
        Console.WriteLine($"Baked {total} assets");
}
