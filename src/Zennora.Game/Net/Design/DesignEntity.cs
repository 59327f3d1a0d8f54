/*
 * Gives design records an id and a log text such as ClanSettings/{id}, using the concrete type's
 * name.
 */
namespace Zennora.Game.Net.Design;

public abstract class DesignEntity
{
    public Guid Id { get; set; }

    public override string ToString() => $"{GetType().Name}/{Id}";
}
