global using Fivefold.Protocol.Enums;
