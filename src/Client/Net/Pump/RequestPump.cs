namespace Fivefold.Client.Net.Pump;

/// <summary>
/// Sends queued requests one at a time. Nothing is retried: a failure blocks the queue behind a box that returns to
/// the title.
/// </summary>
public abstract class RequestPump : Component
{
    public float timeoutSceonds = 15;

    readonly WebPacketQueue<string, RequestObject> _requests = new();
    WebRequest? inFlight;
    float currTime;
    bool isWait;

    public bool IsIdle => _requests.Count == 0;

    /// <summary>Queues a request. A unique one is dropped, callback and all, while its command is queued.</summary>
    public void Request(
        ToS_Base data,
        PacketResponseComplete? onComplete,
        bool isUniqueProtocol,
        params object[] cachingData
    ) => Enqueue(new RequestObject(data, onComplete, cachingData), isUniqueProtocol);

    /// <summary>
    /// Queues a request whose caller must move on even when the server refuses it. Unless it is unique, it waits
    /// behind one of its command already queued rather than being dropped with the callback that moves on.
    /// </summary>
    public void Request(ToS_Base data, PacketResponseComplete? onComplete, Action onRefused, bool isUnique = true) =>
        Enqueue(new RequestObject(data, onComplete, []) { onRefused = onRefused }, isUnique);

    void Enqueue(RequestObject request, bool isUnique)
    {
        if (isUnique && _requests.Find(request.Cmd) is not null)
            return;
        _requests.Enqueue(request.Cmd, request, isUnique);
        // The wait begins as the request is queued, not as it is sent: behind one that goes without the mark, such as
        // the league's search, the player could otherwise press the back key or click on a screen that the answer is
        // about to change.
        if (request.tosData.onIndicator)
            Indicator.instance.OrNull()?.addIndicator(true);
    }

    /// <summary>Drops a queued command, or the reply to one that is in flight.</summary>
    public void CancelRequest(string ToS_Cmd, Action? onCancelEnd)
    {
        _requests.Find(ToS_Cmd)?.isCancel = true;
        onCancelEnd?.Invoke();
    }

    public void NetworkRestart() => isWait = false;

    /// <summary>Tells the player that the server has failed, with the return to the title as the only way on.</summary>
    public static void OfferTitle() =>
        UIHelper.showMessageBox(
            TableManager.instance.getSystemString("17007"),
            TableManager.instance.getSystemString("17008"),
            restart,
            TableManager.instance.getSystemString("17009")
        );

    protected override void OnStart() => StartRoutine(processDequeue());

    protected override void OnDestroy() => inFlight?.Abort();

    protected virtual void OnSending() { }

    protected virtual void OnFailed(string command, string error) { }

    protected abstract void Deliver(ResponseObject response, PacketResponseComplete? onComplete, Action? onRefused);

    IEnumerator processDequeue()
    {
        while (true)
        {
            if (isWait || _requests.Peek() is not { } head)
            {
                // Waits close only on idle frames, so the indicator does not flicker within a burst of requests. A
                // frame in which a request came is no longer idle: closing a wait then would close that request's.
                yield return null;
                if (isWait || _requests.Count == 0)
                    Indicator.instance.OrNull()?.endIndicator();
            }
            else if (head.isCancel)
            {
                _requests.Dequeue();
            }
            else
            {
                yield return taskRequest(head);
            }
        }
    }

    IEnumerator taskRequest(RequestObject request)
    {
        OnSending();
        var web = inFlight = WebRequest.Get(request.Url);
        currTime = 0;
        while (!web.IsDone)
        {
            yield return null;
            currTime += Clock.Delta;
            if (currTime >= timeoutSceonds && !web.IsDone)
            {
                web.Abort();
                showRequestMsg();
                yield break;
            }
        }
        inFlight = null;

        if (request.isCancel)
        {
            _requests.Dequeue();
        }
        else if (web.Error is { } error)
        {
            OnFailed(request.Cmd, error);
            showRequestMsg();
        }
        else
        {
            Log.Info(request.tosData.LoggableUrl);
            _requests.Dequeue();
            Receive(new ResponseObject(request.Cmd, request.cachingData, web.Text), request);
        }
    }

    void Receive(ResponseObject response, RequestObject request)
    {
        if (response.Reply is null)
        {
            showRequestMsg();
            return;
        }

        try
        {
            Deliver(response, request.onComplete, request.onRefused);
        }
        catch (Exception fault)
        {
            // The reply is half applied, and only a new login puts the player's data right again.
            Log.Exception(fault);
            showRequestMsg();
        }
    }

    void showRequestMsg()
    {
        isWait = true;
        OfferTitle();
    }

    static void restart() => UIHelper.ReturnTitle(null);
}
