namespace Fivefold.Client.Data.Assets;

/// <summary>The UI font last asked for; <paramref name="font"/> is null when there is none of that name.</summary>
public readonly record struct FontInfo(string name, Font? font);
