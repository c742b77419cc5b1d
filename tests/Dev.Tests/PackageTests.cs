using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using Fivefold.Dev.Package;

namespace Fivefold.Dev.Tests;

public sealed class PackageTests : IDisposable
{
    /// <summary>Where the subsystem lies in the optional header, for 32 and 64 bits alike.</summary>
    const int SubsystemOffset = 68;

    readonly string program = Path.Combine(Path.GetTempPath(), $"fivefold-{Guid.NewGuid():N}.exe");

    /// <remarks>
    /// A program built as a console one shows a console window beside the game when a player starts it by a double
    /// click. The fixture is a library of the runtime, which is a console program by its header, marked both ways.
    /// </remarks>
    [Theory]
    [InlineData(Subsystem.WindowsCui, true)]
    [InlineData(Subsystem.WindowsGui, false)]
    public void AWindowsProgramOpensAConsoleUnlessItsHeaderMarksItWindowed(Subsystem subsystem, bool opens)
    {
        var bytes = File.ReadAllBytes(typeof(object).Assembly.Location);
        var header = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(0x3C)) + 4 + 20;
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(header + SubsystemOffset), (ushort)subsystem);
        File.WriteAllBytes(program, bytes);

        Assert.Equal(opens, Platform.OpensConsole(program));
    }

    public void Dispose() => File.Delete(program);
}
