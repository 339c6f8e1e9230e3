using Mossgrip.Core.Messaging;

namespace Mossgrip.Core.Helpers;

/// <summary>Announces the end of a scene that lasts a fixed time.</summary>
public sealed class EndSceneTimer : Component
{
    public float time;

    protected override void OnFirstFrame() => this.DelayCall(time, () => Transmitter.Send(new SceneEndMsg()));
}

/// <summary>A timed scene is over.</summary>
public sealed class SceneEndMsg;
