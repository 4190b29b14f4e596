using Quay.Utils.Runtime.Configs.API;

namespace Oakline.Ads;

/// <summary>The rules for showing the ads of one placement. Times are in seconds.</summary>
public class AdConfig : AbstractConfig
{
    public const float DEFAULT_WAITING_TIME = 3;
    public const float DEFAULT_FADE_TIME = 0.3f;
    public const float DEFAULT_OWN_DELAY = 0;
    public const float DEFAULT_GLOBAL_DELAY = 15;
    public const int DEFAULT_FETCH_RETRIES = 3;
    public const int DEFAULT_INITIAL_SKIP = 0;

    private float maxWaitingTime = DEFAULT_WAITING_TIME;
    private float fadeTime = DEFAULT_FADE_TIME;
    private float globalDelay = DEFAULT_GLOBAL_DELAY;
    private float ownDelay = DEFAULT_OWN_DELAY;
    private int maxFetchRetries = DEFAULT_FETCH_RETRIES;
    private int skipInitialRequests = DEFAULT_INITIAL_SKIP;
    private bool hasFade = false;
    private bool resetsGlobalCounter = true;
    private bool checkGlobalCounter = true;
    private bool checkOwnCounter;
    private string? placementID = null;

    /// <summary>How long one attempt may wait for an ad.</summary>
    public float MaxWaitingTime => maxWaitingTime;

    public float FadeTime => fadeTime;

    /// <summary>The least time since any ad that resets the global counter.</summary>
    public float GlobalDelay => globalDelay;

    /// <summary>The least time since this placement's last ad.</summary>
    public float OwnDelay => ownDelay;

    /// <summary>The requests that one show of a banner may make, the first included.</summary>
    public int MaxFetchRetries => maxFetchRetries;

    public int SkipInitialRequests => skipInitialRequests;
    public bool HasFade => hasFade;
    public bool ResetsGlobalCounter => resetsGlobalCounter;
    public bool CheckGlobalCounter => checkGlobalCounter;
    public bool CheckOwnCounter { get => checkOwnCounter; set => checkOwnCounter = value; }
    public string PlacementID => placementID ?? "";
}
