namespace Heist.Engine.Animation;

/// <summary>Hears what a <see cref="Playhead"/> crosses; answering false stops the advance (the playback was replaced).</summary>
internal interface IPlayheadListener
{
    bool OnEvent(AnimationEvent e);

    bool OnPassEnd();
}
