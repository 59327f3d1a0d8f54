namespace Zennora.Game.Debug.QaStart;

public enum ProjectAnalytics { BackOffice, Facebook, AnalyticsSdk, Attribution }

/// <summary>
/// One analytics service's row: test or production data. While both boxes can be used exactly one is ticked; a box that
/// the build cannot use stays as set.
/// </summary>
public sealed class AnalyticConfig
{
    private readonly ToggleOverride _testData, _prodData;

    public AnalyticConfig(IOnNode list, ProjectAnalytics analytics)
    {
        Analytics = analytics;
        var card = list.AddCard(analytics.ToString()).Sized(1000, 120);
        card.AddText("Name", 40).Saying(analytics.ToString()).OneLine().Literal().Aligned(TextAlign.Left).Pin(Anchor.Left, 30, 0).Sized(330, 90);
        _testData = AddBox(card, "Test", "QA_TEST_DATA", 390);
        _prodData = AddBox(card, "Production", "QA_PROD_DATA", 700);
    }

    public ProjectAnalytics Analytics { get; }

    public ToggleOverride EnableTestData => _testData;

    public ToggleOverride EnableProdData => _prodData;

    public void SetBaseValues()
    {
        switch (Analytics)
        {
            case ProjectAnalytics.BackOffice or ProjectAnalytics.AnalyticsSdk:
                Set(test: true, prod: false);
                break;
            case ProjectAnalytics.Facebook when Defines.PRODUCTION || Defines.PREDPROD:
                Set(test: false, prod: false);
                _testData.Interactable = false;
                break;
            case ProjectAnalytics.Facebook:
                Set(test: true, prod: false);
                _prodData.Interactable = false;
                break;
            case ProjectAnalytics.Attribution:
                Set(test: false, prod: false);
                _testData.Interactable = false;
                break;
        }
    }

    public void Init()
    {
        _testData.ValueChanged.Add(OnValueChangeTestAnalyticsData);
        _prodData.ValueChanged.Add(OnValueChangeProdAnalyticsData);
    }

    public void OnValueChangeTestAnalyticsData(bool value)
    {
        if (_prodData.Interactable)
            _prodData.SetIsOnSilently(!value);
    }

    public void OnValueChangeProdAnalyticsData(bool value)
    {
        if (_testData.Interactable)
            _testData.SetIsOnSilently(!value);
    }

    public void EnableValue()
    {
        switch (Analytics)
        {
            case ProjectAnalytics.BackOffice:
                Defines.BACKOFFICE_DATA_PROD = _prodData.IsOn;
                break;
            case ProjectAnalytics.Facebook:
                (Defines.FACEBOOK_DATA_PROD, Defines.FACEBOOK_DATA_TEST) = (_prodData.IsOn, _testData.IsOn);
                break;
            case ProjectAnalytics.AnalyticsSdk:
                Defines.ANALYTICS_SDK_DATA_PROD = _prodData.IsOn;
                break;
            case ProjectAnalytics.Attribution:
                Defines.ATTRIBUTION_DATA_PROD = _prodData.IsOn;
                break;
        }
    }

    private static ToggleOverride AddBox(IOnNode card, string name, string key, float x)
    {
        var box = card.AddCheckBox(name).Pin(Anchor.Left, x, 0).Sized(90);
        card.AddText(name + "Caption", 36).Localized(key).OneLine().Aligned(TextAlign.Left).Pin(Anchor.Left, x + 100, 0).Sized(190, 80);
        return box;
    }

    private void Set(bool test, bool prod)
    {
        _testData.SetIsOnSilently(test);
        _prodData.SetIsOnSilently(prod);
    }
}
