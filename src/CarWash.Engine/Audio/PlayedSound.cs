namespace CarWash.Engine;

/// <summary>One call to <see cref="IAudioOut.Play"/> as seen by <see cref="RecordingAudioOut"/>; <c>time</c> is seconds of Update time.</summary>
public readonly record struct PlayedSound(int voice, string clipName, float volume, bool loop, float time);
