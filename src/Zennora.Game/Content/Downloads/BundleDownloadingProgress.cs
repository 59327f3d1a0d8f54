using System.Collections;

namespace Zennora.Game.Content.Downloads;

/// <summary>Folds the progress of a batch of bundles into one value from 0 to 1, and tells when the batch is complete.</summary>
public sealed class BundleDownloadingProgress : IDisposable
{
    public OneListener<float> OnProgressChanged = new();

    private float[] _bundlesProgress = [];
    private Action? OnDownloadingFinished;

    /// <summary>For the next end of a batch only.</summary>
    public void SubscribeOnFinish(Action? callback) => OnDownloadingFinished += callback;

    public void SetBundlesCount(int count) => _bundlesProgress = new float[count];

    public void ProgressChanged(int bundleIndex, float value)
    {
        if (value == 0)
            return;

        // An index beyond the batch belongs to a download that an earlier batch started.
        if (_bundlesProgress.Length == 0)
            FakeLoading(value);
        else if (bundleIndex < _bundlesProgress.Length)
            BundleDownloading(bundleIndex, value);
    }

    /// <summary>A load outside any batch is shown while no batch is counted or awaited, and ends none.</summary>
    public void ProgressAside(float value)
    {
        if (value != 0 && _bundlesProgress.Length == 0 && OnDownloadingFinished == null)
            OnProgressChanged.Invoke(value);
    }

    /// <summary>Reports a progress that no bundle is behind.</summary>
    public void FakeLoading(float value) => Report(value);

    public IEnumerator FakeCor(Action? callback)
    {
        for (var percent = 1; percent <= 100; percent++)
        {
            yield return Wait.Seconds(0.02f);
            OnProgressChanged.Invoke(percent / 100f);
        }

        callback?.Invoke();
    }

    public void Dispose()
    {
        OnDownloadingFinished = null;
        OnProgressChanged.RemoveAll();
    }

    private void BundleDownloading(int index, float value)
    {
        _bundlesProgress[index] = value;
        Report(_bundlesProgress.Average());
    }

    private void Report(float total)
    {
        OnProgressChanged.Invoke(total);
        if (total >= 1)
            DownloadingDone();
    }

    private void DownloadingDone()
    {
        (var waiting, OnDownloadingFinished, _bundlesProgress) = (OnDownloadingFinished, null, []);
        waiting?.Invoke();
    }
}
