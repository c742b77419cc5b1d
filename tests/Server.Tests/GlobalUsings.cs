global using Fivefold.Protocol.Enums;
global using Fivefold.Protocol.Notices;
global using Fivefold.Protocol.Records;
global using Fivefold.Protocol.Records.Characters;
global using Fivefold.Protocol.Records.Contents;
global using Fivefold.Protocol.Records.Lobby;
global using Fivefold.Protocol.Replies;
global using Fivefold.Protocol.Wire;
global using TimeZone = Fivefold.Protocol.Enums.TimeZone;
