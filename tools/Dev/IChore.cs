using System.CommandLine;

namespace Fivefold.Dev;

/// <summary>A command of <c>./dev</c>. Every implementation is found by itself.</summary>
internal interface IChore
{
    Command Command { get; }
}
