namespace Fivefold.Client.Net.Pump;

/// <summary>Receives a successful reply: a request's own callback, or a dispatcher that sees them all.</summary>
public delegate void PacketResponseComplete(ResponseObject response);
