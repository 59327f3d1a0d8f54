using System.Collections;
using Zennora.Game.Renovation.Characters.Paths;

namespace Zennora.Game.Renovation.Outdoor;

/// <summary>Makes one passer-by at the start of a way and sends it to the end.</summary>
public sealed class PasserbyCreator
{
    public const string ConfigPath = "Ground/PasserbyConfig";

    public float _movementSpeed = 2.2f;
    public Node? _passerbyParent;

    private readonly List<PasserbyMovement> _passerbyList = [];
    private PasserbySO? _passerbySo;

    public IReadOnlyList<PasserbyMovement> Walking => _passerbyList;

    /// <summary>Runs over frames; a way needs two waypoints, and a look to make.</summary>
    public IEnumerator Create(List<WaypointNode> nodeList)
    {
        if (_passerbySo == null)
        {
            yield return null;
            _passerbySo = Resources.Load<PasserbySO>(ConfigPath);
        }

        if (_passerbySo?.GetPrefabs() is not { Length: > 0 } prefabs || nodeList.Count < 2)
            yield break;

        var walker = Chance.Decoration.Pick(prefabs).Instantiate(_passerbyParent);
        walker.SetParent(null, keepWorld: true);
        walker.Position = new Vector2(nodeList[0].position.X, nodeList[0].position.Y);
        walker.Z = nodeList[0].position.Z;

        var movement = walker.Add(new PasserbyMovement());
        movement.StartMovement(nodeList[0].position, nodeList[1].position, _movementSpeed);
        _passerbyList.Add(movement);

        // Off screen, a figure does not animate at all.
        if (walker.Children.FirstOrDefault()?.Children.FirstOrDefault()?.Children.FirstOrDefault()?.Get<Animator>() is { } animator)
            animator.SetBool("walk", true);
    }

    public void DestroyAllPasserby()
    {
        foreach (var walker in _passerbyList)
            if (walker.Exists())
                walker.DestroyPasserby();
        _passerbyList.Clear();
    }
}
