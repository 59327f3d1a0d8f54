/*
 * Manages the data named General, with old data looked up under PlayerData instead.
 */
namespace Zennora.Game.Net.Profile;

public sealed class UserManager : BaseDataManager
{
    public override string DATA_NAME => "General";

    public string PlayerName { get; set; } = "";

    /// <summary>
    /// The constraint is repeated because an override would otherwise read T? as a nullable value
    /// type.
    /// </summary>
    public override T? OldData<T>() where T : class => OldData<T>("PlayerData");

    protected override void OnSaveData() { }
}
