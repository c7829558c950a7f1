using Oriel.Extend;

namespace Oriel;

/// <summary>Opens advertisements, keeps their callbacks until the answer, and pauses the audio meanwhile.</summary>
public sealed partial class ADManager() : MonoSingleton<ADManager, ADBase>(new ADAndroid()), IMessageReceiver
{
    const int MostAnswerParts = 5;

    readonly OrderedDictionary<string, ADCallback> callFunDt = [];
    readonly Dictionary<string, AdStartCallback> callOnShowFunDt = [];

    public delegate void ADCallback(ADResult result, ADParam? param);

    public delegate void AdStartCallback(bool playEnable, string adName);

    public bool IsAdReady(string adName) => mInterface.IsAdReady(adName);

    /// <summary>Opening a position again before its answer adds to its callbacks; one answer calls them all.</summary>
    public void OpenAd(string adName, ADCallback? callBackFun = null, AdStartCallback? adStartFun = null)
    {
        Log.Info("ADManger OpenAd : " + adName);
        if (!IsAdReady(adName) && adName != VideoData.Banner)
        {
            callBackFun?.Invoke(ADResult.NotReady, null);
            return;
        }

        if (callBackFun is not null)
        {
            if (!AudioListener.IsPaused)
                Sound.SoundMute();
            callFunDt[adName] = callFunDt.GetValueOrDefault(adName) + callBackFun;
        }

        if (adStartFun is not null)
            callOnShowFunDt[adName] = callOnShowFunDt.GetValueOrDefault(adName) + adStartFun;
        mInterface.OpenAd(adName);
    }

    public void CloseAd(string adName)
    {
        Log.Info("ADManger CloseAd : " + adName);
        mInterface.CloseAd(adName);
    }

    public void Receive(string message, string argument)
    {
        if (message == nameof(VideoCallBack))
            VideoCallBack(argument);
        else if (message == nameof(AdStart))
            AdStart(argument);
    }

    public void AdStart(string param)
    {
        if (param.Split('#') is [var canPlay, var adName] && callOnShowFunDt.Remove(adName, out var callback))
            callback(canPlay == "true", adName);
    }

    public void VideoCallBack(string param)
    {
        Log.Info("ADManager VideoCallBack param = " + param);
        if (param.Split('#').Length > MostAnswerParts)
            return;

        if (ADParam.FromJson(param) is { } answer)
        {
            Deliver(answer);
            return;
        }

        // There is no telling which advertisement it was about, and no second answer will come.
        Log.Error("[ADManager.VideoCallBack] The answer is not valid JSON: " + param);
        foreach (var waiting in callFunDt.Keys.ToList())
            Deliver(new ADParam { adName = waiting });
    }

    // The entry goes first, so that a callback may open the same position again.
    void Deliver(ADParam answer)
    {
        Log.Info("ADManager positionName = " + answer.adName);
        if (!callFunDt.Remove(answer.adName, out var callback))
            return;

        Log.Info($"ADManager ecpm = {answer.ecpm}");
        if (callFunDt.Count == 0)
            Sound.SoundOpen();
        callback(answer.GetResult(), answer);
        Log.Info("ADManager openType = " + answer.openType);
    }
}
