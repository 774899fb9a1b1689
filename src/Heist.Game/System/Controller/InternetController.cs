using System.Collections;
using Heist.Engine.Routines;
using Heist.Services.Connectivity;

namespace Heist.Game;

/// <summary>
/// Keeps <see cref="isConnected"/> up to date by probing the configured address every
/// <see cref="InternetConfig.repeatRate"/> seconds of game time, and raises <see cref="Observer.InternetChecking"/>
/// after every finished probe, changed or not. A probe still in flight when the next is due is waited
/// for instead of joined by another, so a hung probe answers once.
///
/// Life cycle: probes while live, the first at once.
/// </summary>
public sealed class InternetController : SingletonDontDestroy<InternetController>
{
    /// <summary>The scene may give another table.</summary>
    public InternetConfig internetConfig = ConfigLibrary.Current.Internet;

    /// <summary>The answer of the latest finished probe; false until the first one.</summary>
    public bool isConnected;

    private GameServices? _services;
    private bool _probing;

    protected override void Awake()
    {
        base.Awake();
        if (!IsDuplicate)
        {
            _services = GameServices.For(this);
        }
    }

    protected override void OnEnable()
    {
        if (_services is not null)
        {
            StartRoutine(Probing(_services.Connectivity));
        }
    }

    private IEnumerator Probing(IConnectivityProbe probe)
    {
        var period = new WaitForSeconds(internetConfig.repeatRate);
        while (true)
        {
            if (!_probing)
            {
                OnlineWork.Forget(Probe(probe), this);
            }

            yield return period;
        }
    }

    private async Task Probe(IConnectivityProbe probe)
    {
        _probing = true;
        bool connected;
        try
        {
            connected = (await probe.ProbeAsync()).Succeeded;
        }
        finally
        {
            _probing = false;
        }

        if (IsAlive)
        {
            isConnected = connected;
            Observer.InternetChecking.Raise(connected);
        }
    }
}
