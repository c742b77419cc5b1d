using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Fivefold.Server.Hosting;

/// <summary>The game and content server, from its start until it is disposed.</summary>
public sealed class GameServer : IDisposable
{
    // Far above any real request, so that an oversized value is refused by its command like any other bad one.
    const int MaxRequestLineBytes = 512 * 1024;

    readonly WebApplication web;
    readonly AccountStore store;

    GameServer(WebApplication web, AccountStore store) => (this.web, this.store) = (web, store);

    /// <summary>The base address of commands and content alike.</summary>
    public Uri Address => new(web.Urls.First());

    /// <exception cref="ServerStartException">The content, the data folder or the address cannot be used.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var content = ContentLibrary.Open(options.ContentFolder, options.LeagueSeason);
        var tables = GameTables.Load(content.TableFolder);
        var store = AccountStore.Open(options.DataFolder);
        var router = new CommandRouter(options, content, tables, store);

        var web = Build(options.Urls);
        web.Run(http => Answer(http, router, content));
        var server = new GameServer(web, store);
        try
        {
            Task.Run(() => web.StartAsync()).GetAwaiter().GetResult();
            return server;
        }
        catch (Exception fault)
        {
            server.Dispose();
            throw new ServerStartException($"Cannot listen on {options.Urls}: {fault.Message}", fault);
        }
    }

    public void Dispose()
    {
        Task.Run(async () =>
            {
                await web.StopAsync();
                await web.DisposeAsync();
            })
            .GetAwaiter()
            .GetResult();
        store.Dispose();
    }

    // The empty builder has no logging, which would write down URLs and with them authentication codes.
    static WebApplication Build(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .UseUrls(urls)
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestLineSize = MaxRequestLineBytes);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        return builder.Build();
    }

    static async Task Answer(HttpContext http, CommandRouter router, ContentLibrary content)
    {
        var (request, response) = (http.Request, http.Response);
        var path = request.Path.Value ?? "";
        var command = path.TrimStart('/');
        if (HttpMethods.IsGet(request.Method) && CommandRouter.IsCommand(command))
        {
            var reply = await router.Run(command, new QueryArgs(request.Query, $"{request.Scheme}://{request.Host}"));
            response.ContentType = "application/json; charset=utf-8";
            response.Headers.CacheControl = "no-store";
            await response.WriteAsync(WireJson.Write(reply));
        }
        else if (
            (HttpMethods.IsGet(request.Method) || HttpMethods.IsHead(request.Method)) && content.Find(path) is { } file
        )
        {
            await using var body = file.Open();
            response.ContentType = file.MediaType;
            response.ContentLength = body.Length;
            if (HttpMethods.IsGet(request.Method))
                await body.CopyToAsync(response.Body, http.RequestAborted);
        }
        else
        {
            response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    /// <summary>Leaves Ctrl+C and the end of the process to whoever started the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
