using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Renovation.Story;

public sealed class CharactersManager() : ProfileSectionManager<List<Character>>(profile => profile.Characters)
{
    public override string DATA_NAME => "CharactersMemory";
}
