namespace Fivefold.Server.Storage;

/// <summary>The ways of signing in, numbered as on the wire.</summary>
enum IdentityKind
{
    Guest = 1,
    Social = 2,
    Games = 3,
}
