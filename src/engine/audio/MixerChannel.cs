namespace Larkspin;

/// <summary>A group of sounds that are muted together.</summary>
public enum MixerChannel
{
    Effects,
    Music,
}
