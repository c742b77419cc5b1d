/*
 * Joins the parent's console before anything is written, and fixes number and date formats.
 */
using System.Globalization;

ParentConsole.Join(ParentConsole.Current);
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return CommandLine.Run(args);
