using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Renovation.Story;

public sealed class DiaryManager() : ProfileSectionManager<List<DiaryDay>>(profile => profile.Diary)
{
    public override string DATA_NAME => "Diary";

    public override T? OldData<T>() where T : class => OldData<T>("DiaryData");
}
