/*
 * Kestrel runs each request through ProcessRequestAsync, which has Answer produce one Reply and
 * then writes it out. Answer awaits the backend, finds the route, reads the whole body and only
 * then hands the work to Backend.Run. Requests share the opening task, so those that arrive before
 * the backend is ready wait for it, and if opening failed they get a failure reply.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace DorOdod.Server;

/// <summary>Turns an HTTP request into a call of its route, and the outcome into a reply.</summary>
internal sealed class Dispatcher(Task<Backend> opening, Action<string>? log) : IHttpApplication<HttpContext>
{
    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var reply = await Answer(context.Request);
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Content.Length;
        await context.Response.Body.WriteAsync(reply.Content);
    }

    async Task<Reply> Answer(HttpRequest http)
    {
        try
        {
            var backend = await opening;
            // Looked up before the body is read, so an unknown path is refused without taking in
            // its content.
            var route = backend.Routes.Find(http.Method, http.Path.Value ?? "") ?? throw Refusal.NoSuchPath();
            var request = await Request.ReadAsync(http);
            return backend.Run(request, call =>
            {
                // The check runs before the handler and inside the delegate, so a refusal by
                // either is thrown within Backend.Run.
                Authorization.Check(call, route.Access);
                var result = route.Handler(call);
                return result as Reply ?? Reply.Success(result);
            });
        }
        catch (Refusal refusal)
        {
            return Reply.Failure(refusal);
        }
        catch (Exception error) when (error is JsonException or IOException or OperationCanceledException)
        {
            // Kestrel reports a body over its size limit as an IOException, so that too ends as a
            // 400.
            return Reply.Failure(Refusal.Malformed("body"));
        }
        catch (Exception error)
        {
            // The path alone: queries, headers and bodies carry passwords, tokens and payee details.
            log?.Invoke($"{http.Method} {http.Path} failed: {error}");
            return Reply.Failure(Refusal.ServerFault());
        }
    }
}
