namespace Zennora.Game.Match3.Views.Effects;

public interface IParticleView
{
    void Play();
}

/// <summary>A pooled effect. It goes back to its pool when the head's duration is over, whatever the others still show.</summary>
public class ParticleItemView(ParticleEmitter head) : Component, IParticleView
{
    private readonly ParticleEmitter[] _particleSystem = head.SubEmitters;

    public ParticleEmitter HeadParticleSystem => head;

    /// <summary>The name under which its pool keeps it.</summary>
    public string TypeParticle { get => field ?? Node.Name; set; }

    public Vector2 Position { get => Node.Position; set => Node.Position = value; }

    public virtual string Layer
    {
        get => head.SortingLayer;
        set
        {
            head.SortingLayer = value;
            SetParticlesLayer(value);
        }
    }

    public virtual void SetParticlesLayer(string layer)
    {
        foreach (var emitter in _particleSystem)
            emitter.SortingLayer = layer;
    }

    /// <summary>Plays all but the head.</summary>
    public virtual void Play()
    {
        foreach (var emitter in _particleSystem)
            emitter.Play(withSubs: false);
    }

    public virtual void PlayHead() => head.Play(withSubs: false);

    public void PlayAll()
    {
        PlayHead();
        Play();
    }

    public void SetAllSubParticlesColor(Color color)
    {
        foreach (var emitter in _particleSystem)
            emitter.StartColor = color;
    }
}
