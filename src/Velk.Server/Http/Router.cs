/*
 * Keeps a list of routes and answers requests from it. Get, GetUnder and Post add routes; they
 * belong before the server starts, since the list has no lock. HandleAsync finds the route, runs
 * its handler, and turns exceptions into error replies, so handlers refuse a request simply by
 * throwing a RequestException.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Velk.Server.Http;

/// <summary>Hands each request to the handler of its path, and turns every failure into an error reply.</summary>
internal sealed class Router(Action<string> log)
{
    private readonly List<Route> routes = [];

    /// <summary>Answers GET requests with a text.</summary>
    public void Get(string path, Func<HttpRequest, string> answer) =>
        routes.Add(new(HttpMethods.Get, path, context => Replies.WriteAsync(context, answer(context.Request))));

    /// <summary>Handles the GET requests for everything under a path.</summary>
    public void GetUnder(string path, RequestDelegate handler) => routes.Add(new(HttpMethods.Get, path, handler, IsFolder: true));

    /// <summary>Answers POST requests with a text, refusing those with a larger body than allowed.</summary>
    public void Post(string path, int maxBodyBytes, Func<HttpRequest, Task<string>> answer) =>
        routes.Add(new(HttpMethods.Post, path, async context =>
        {
            // The limit must be set before the answer reads the body, because it can no longer be
            // changed once reading has begun.
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBodyBytes;
            await Replies.WriteAsync(context, await answer(context.Request));
        }));

    public async Task HandleAsync(HttpContext context)
    {
        try
        {
            // Find runs inside the try, so that its own 404 and 405 become replies too.
            await Find(context.Request).Handler(context);
        }
        catch (RequestException e)
        {
            await Replies.WriteErrorAsync(context, e.Status, e.Message);
        }
        catch (BadHttpRequestException e)
        {
            await Replies.WriteErrorAsync(context, e.StatusCode, e.Message);
        }
        catch (Exception e) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The details go to the log, while the client gets a fixed text. If the client has
            // gone, the filter lets the exception pass, as nobody is left to answer.
            log($"{context.Request.Method} {context.Request.Path} failed: {e}");
            await Replies.WriteErrorAsync(context, StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }

    private Route Find(HttpRequest request)
    {
        // The first route that covers the path decides, before the method is looked at, so a
        // second route for the same path with another method would not be reached.
        var route = routes.Find(route => route.Covers(request.Path))
            ?? throw RequestException.NotFound("There is no such request.");
        if (route.Method != request.Method)
            throw new RequestException(StatusCodes.Status405MethodNotAllowed, $"This request needs the method {route.Method}.");
        return route;
    }

    private sealed record Route(string Method, PathString Path, RequestDelegate Handler, bool IsFolder = false)
    {
        /// <summary>
        /// Segments match whole: "/a" as a folder covers "/a/b" but not "/ab". Both comparisons
        /// ignore case.
        /// </summary>
        public bool Covers(PathString path) => IsFolder ? path.StartsWithSegments(Path) : path == Path;
    }
}
