/*
 * Labels the server set in use; the addresses come separately, from ServerSettings.
 */
namespace Fivefold.Client.Startup;

/// <summary>The server sets.</summary>
public enum ServerList
{
    Dev_Server_9831,
    Alpha_Server_9830,
    Beta_Server_9066,
    Balance_Server_9832,
    Live_Server,
}
