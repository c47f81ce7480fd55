using System.Text.Json.Nodes;

namespace DorOdod;

/// <summary>
/// One request and the reading of its envelope, <c>{"code", "msg", "data"}</c>. It is sent by <c>Read</c> or <see cref="Send"/>, and ends
/// in exactly one of the two callbacks.
/// </summary>
public sealed class ApiCall(string path, ApiCall.Transport transport)
{
    string service = FrameConst.ServerHost;
    string? operation;
    bool isCovered;

    /// <summary>A task that asks an address and hands over the reply's text or an error text.</summary>
    public delegate IEnumerator Transport(string url, Action<string> success, Action<string> fail);

    /// <summary>Asks another service, such as <see cref="FrameConst.PayServerHost"/>.</summary>
    public ApiCall At(string serviceHost)
    {
        service = serviceHost;
        return this;
    }

    /// <summary>Shows the loading cover until the request ends, however it does.</summary>
    public ApiCall Covered(bool covered = true)
    {
        isCovered = covered;
        return this;
    }

    /// <summary>Logs a failure as a red line that begins with these words.</summary>
    public ApiCall LoggedAs(string failureText)
    {
        operation = failureText;
        return this;
    }

    /// <summary>Sends the request and reads "data" as a record. Missing data, or a missing <c>required</c> member, is a failure.</summary>
    public void Read<T>(Action<T> success, Action<ApiFailure>? fail = null) where T : class => Read<T, T>(data => data, success, fail);

    /// <summary>The same, for data from which <paramref name="pick"/> takes the result; null from it is a failure.</summary>
    public void Read<TData, T>(Func<TData, T?> pick, Action<T> success, Action<ApiFailure>? fail = null) where T : class => Send(node =>
    {
        if (Json.TryRead(node, out TData? data) && pick(data) is { } result)
            success(result);
        else
            Fail(ApiFailure.Malformed, fail);
    }, fail);

    /// <summary>The same, for a game code's configuration, which travels as a JSON text in the member "config".</summary>
    public void ReadConfig<T>(Action<T> success, Action<ApiFailure>? fail = null) where T : class =>
        Read<ConfigData, T>(data => Json.TryRead(data.config, out T? config) ? config : null, success, fail);

    /// <summary>Sends the request; code 0 is a success whatever the data.</summary>
    public void Send(Action<JsonNode?>? success, Action<ApiFailure>? fail = null)
    {
        if (isCovered)
            KQSDKCommon.ShowLoading();
        SDKGaming.instance.Run(transport(service + path, OnReply, OnError));

        void OnReply(string reply)
        {
            Uncover();
            if (!Json.TryRead(reply, out Envelope? envelope))
                Fail(ApiFailure.Malformed, fail);
            else if (envelope.code != 0)
                Fail(new(envelope.code, envelope.msg ?? ""), fail);
            else
                success?.Invoke(envelope.data);
        }

        void OnError(string error)
        {
            Uncover();
            Fail(new(null, error), fail);
        }
    }

    void Uncover()
    {
        if (isCovered)
            KQSDKCommon.HideLoading();
    }

    void Fail(ApiFailure failure, Action<ApiFailure>? fail)
    {
        if (operation != null)
            SDKLog.Failure(operation, failure.Message);
        fail?.Invoke(failure);
    }

    sealed record Envelope(string? msg, JsonNode? data)
    {
        public required int code { get; init; }
    }

    sealed record ConfigData(string? config);
}
