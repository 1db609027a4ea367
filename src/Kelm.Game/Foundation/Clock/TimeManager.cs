namespace Kelm.Game.Foundation;

/// <summary>Follows the time server, so that setting the device's clock earns nothing.</summary>
public sealed class TimeManager : SaveableGameBehaviour, ITimeService
{
    private const string RequestPath = "/get_device_key";
    private const float ReconnectAfterSeconds = 10;

    private double unixTime;
    private double savedUnixTime;
    private double deltaServer;
    private TimerFail? timerFail;
    private string url = "";

    /// <summary>Seconds between the end of one request and the next.</summary>
    public float PingDelta { get; init; } = 10;

    /// <summary>Reads the device's clock and asks no server.</summary>
    public bool IsUseLocalTime { get; init; }

    public bool IsValid { get; private set; }
    public double UnixTime => unixTime + deltaServer;
    public int UnixTimeInt => (int)UnixTime;
    public DateTime Now => KelmUtils.StartDate.AddSeconds(UnixTime);

    /// <summary>Why the last request failed; <see cref="ServerFault.None"/> once one succeeds.</summary>
    public ServerFault Fault { get; private set; }

    public override string SaveKey => "time_service";
    public override Type SaveType => typeof(TimeServiceSave);

    public void Setup(object? data) => timerFail = new TimerFail(
        ReconnectAfterSeconds,
        failAction: () => ViewService.Show(ViewType.ReconnectView),
        failActionCondition: () => !ViewService.Exists(ViewType.ReconnectView),
        successAction: () => ViewService.FindView<ReconnectView>(ViewType.ReconnectView)?.ScheduleRemove());

    public void StartService()
    {
        url = NetService.FullUrl(PlatformServices.Current.Settings.TimeServer.TrimEnd('/') + RequestPath);
        StartRoutine(Poll());
    }

    public void SendRequestWithAction(Action? action) => StartRoutine(RefreshThen(action));

    // The record stamps the save with the clock's time, as the time of leaving is stamped. While the time away is still to
    // be measured, it keeps the time that it held, so that a save made meanwhile still shows when the game last ran.
    public override object GetSave()
    {
        if (Services.GetService<ISleepService>() is not { IsMeasuring: true })
            savedUnixTime = UnixTime;
        return new TimeServiceSave { savedUnixTime = savedUnixTime };
    }

    // The time comes from the server alone: neither a record nor a reset touches it.
    public override void LoadSave(object? obj)
    {
        savedUnixTime = (obj as TimeServiceSave)?.savedUnixTime ?? 0;
        IsLoaded = true;
    }

    public override void LoadDefaults() => IsLoaded = true;

    public override void ResetFull() => IsLoaded = true;

    protected override void OnUpdate()
    {
        deltaServer += Time.Delta;
        timerFail?.Update(Time.Delta);
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.For(Refresh());
            yield return Wait.Seconds(PingDelta);
        }
    }

    private IEnumerable<Wait> RefreshThen(Action? action)
    {
        yield return Wait.Until(() => url.Length > 0);
        yield return Wait.For(Refresh());
        action?.Invoke();
    }

    private IEnumerable<Wait> Refresh()
    {
        if (IsUseLocalTime)
        {
            Accept(Clock.UtcNow);
            yield break;
        }

        var request = NetService.AuthorizedGet(url);
        yield return request.Send();
        if (ReadTime(request) is { } time)
            Accept(time);
        else
            timerFail?.SetFail();
    }

    private void Accept(DateTime time)
    {
        unixTime = KelmUtils.GetUnixTimeFor(time);
        deltaServer = 0;
        IsValid = true;
        Fault = ServerFault.None;
        timerFail?.SetSuccess();
    }

    private DateTime? ReadTime(WebRequest request)
    {
        if (ServerProblem.OfTransport(request) is not { } problem)
        {
            try
            {
                return ServerReply.DecodeTime(request.Text);
            }
            catch (Exception exception)
            {
                problem = ServerProblem.OfReply(exception);
            }
        }

        Fault = problem.Fault;
        Log.Warning(problem.LineFor(url));
        return null;
    }
}
