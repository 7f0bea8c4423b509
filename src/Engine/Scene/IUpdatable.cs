namespace CartridgeMogul.Engine.Scene;

/// <summary>Called once a frame. A node or behaviour that implements this is called while it is shown.</summary>
public interface IUpdatable
{
    void Update(float seconds);
}

/// <summary>Called every <see cref="FrameLoop.FixedStep"/> seconds, whatever the frame rate.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate(float seconds);
}

/// <summary>Called once a frame, after routines and tweens have moved things.</summary>
public interface ILateUpdatable
{
    void LateUpdate(float seconds);
}
