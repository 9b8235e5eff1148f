/*
 * Runs a Kestrel server on the loopback address and passes each request to one delegate.
 * StartAsync is the way in: it configures the server, starts it and returns the listener, after
 * which Port can be read. Kestrel calls CreateContext, ProcessRequestAsync and DisposeContext
 * around each request. DisposeAsync ends it all.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tessavolant.Server;

/// <summary>Bare Kestrel: a full web host would start slowly and take over the process's signals.</summary>
sealed class WebListener(KestrelServer server, RequestDelegate serve) : IHttpApplication<HttpContext>, IAsyncDisposable
{
    const int MaxBodyBytes = 64 * 1024;

    /// <summary>
    /// Known only once the server has started, when Kestrel replaces the requested port 0 with the
    /// real one. Single holds because StartAsync listens on one endpoint.
    /// </summary>
    public int Port => new Uri(server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single()).Port;

    public static async Task<WebListener> StartAsync(RequestDelegate serve)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = MaxBodyBytes;
        // Port 0 lets the system pick a free port, so several servers can run side by side.
        options.Listen(IPAddress.Loopback, 0);
        var logs = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        var server = new KestrelServer(Options.Create(options), sockets, logs);
        var listener = new WebListener(server, serve);
        await server.StartAsync(listener, CancellationToken.None);
        return listener;
    }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public Task ProcessRequestAsync(HttpContext context) => serve(context);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async ValueTask DisposeAsync()
    {
        // A token that is already cancelled makes Kestrel abort open connections instead of
        // waiting for them to finish.
        await server.StopAsync(new CancellationToken(canceled: true));
        server.Dispose();
    }
}
