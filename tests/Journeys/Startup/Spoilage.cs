namespace Fivefold.Journeys.Startup;

/// <summary>The ways in which a reply can go wrong.</summary>
public enum Spoilage
{
    NotFound,
    ServerError,
    Empty,
    Garbage,
    NoMembers,
    StatusOnly,
    NoRows,
    NoResult,
    NoVersions,
    CutShort,
    BreaksOff,
}
