/*
 * Pins down how SoundManager shares its audio sources. The pool lists the sources of the named
 * clips first and plain ones after them, so a pooled call can borrow a named clip's source, and
 * index 2 serves both GAMEBGM and the Vor calls. Playlist music runs on BackgroundProcessor, which
 * the sound switch leaves alone. The tests set sources playing by hand to force a given choice,
 * then look at the clip, loop, mute and playing state.
 */
using Brevanollo.Content;

namespace Game.Tests.Shell;

[Collection("Engine")]
public class SoundTests : IDisposable
{
    readonly ShellFixture _game = new();
    readonly SoundManager _sound;
    readonly AudioClip _a = SoundCatalogue.Get("pop")!;
    readonly AudioClip _b = SoundCatalogue.Get("tap")!;
    /// <summary>
    /// A long clip keeps a source busy for the whole of a test.
    /// </summary>
    readonly AudioClip _long = SoundCatalogue.Get("music_2")!;

    public SoundTests()
    {
        _sound = SoundManager.Instance;
        // The frame has to run before the stop, because the splash music must have started for it
        // to be stopped.
        _game.Host.RunFrame();
        // The splash of the first scene starts its music; these tests start from silence.
        _sound.StopSound(SoundManager.SoundName.BGM1);
    }

    public void Dispose() => _game.Dispose();

    List<AudioSource> Pool => _sound.ListSoundProcessor;

    [Fact]
    public void ThePoolIsTheNamedSourcesThenPlainOnes()
    {
        Assert.Equal(StartupScene.NamedClips.Length, _sound.AudioClips.Count);
        // There are 13 named sources followed by 10 plain ones.
        Assert.Equal(13 + 10, Pool.Count);
        for (int i = 0; i < _sound.AudioClips.Count; i++) Assert.Same(_sound.AudioClips[i].audioSource, Pool[i]);
        Assert.Same(_sound.AudioClips[2].audioSource, Pool[2]);
        Assert.Equal(SoundManager.SoundName.GAMEBGM, _sound.AudioClips[2].soundName);
        Assert.DoesNotContain(Pool, s => s.isPlaying); // GAMEBGM has no clip: nothing plays at start
    }

    /// <summary>
    /// The number added is the distance between the current size and 3, in either direction: 1
    /// gains 2 and ends at 3, while 5 also gains 2 and ends at 7.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(5, 7)]
    public void ThePoolGrowsByTheDistanceToThree(int size, int expected)
    {
        Pool.Clear();
        for (int i = 0; i < size; i++) Pool.Add(_sound.gameObject.AddComponent<AudioSource>());
        _sound.InitVorSoundProcessor();
        Assert.Equal(expected, Pool.Count);
    }

    [Fact]
    public void FreeSourcesAreTakenInOrderAndTheFirstWhenAllPlay()
    {
        _sound.PlayContinue(_long, 1f);
        _sound.PlayContinue(_long, 0.5f);
        Assert.True(Pool[0].isPlaying);
        Assert.True(Pool[1].isPlaying);
        Assert.Equal(0.5f, Pool[1].volume);
        // With no free source left, the next call takes over index 0 and replaces its clip.
        foreach (var s in Pool) { s.clip = _long; s.Play(); }
        _sound.PlayContinue(_a, 1f);
        Assert.Same(_a, Pool[0].clip);
    }

    [Fact]
    public void PlayIsSilentWhileAnyPooledSourceButTheLastPlays()
    {
        _sound.PlayLoop(_long, 1f);
        // Unlike PlayContinue, Play does not look for another free source while one is busy; it
        // drops the request.
        _sound.Play(_a, 1f);
        Assert.DoesNotContain(Pool, s => s.clip == _a);

        _sound.StopAll();
        // The last source is left out of that busy check, so a clip playing there does not hold
        // Play back.
        Pool[^1].clip = _long;
        Pool[^1].Play();
        _sound.Play(_a, 1f);
        Assert.Same(_a, Pool[0].clip);
        Assert.True(Pool[0].isPlaying);
        Assert.False(Pool[0].loop);
    }

    [Fact]
    public void TheThirdSourceServesTheVorCalls()
    {
        var vor = Pool[2];
        _sound.VorPlayLoop(_long, 1f);
        Assert.True(vor.isPlaying);
        Assert.True(vor.loop);
        _sound.VorPlay(_a, 1f); // busy: nothing
        Assert.Same(_long, vor.clip);
        // This call takes the source over even while it is busy, and it clears the loop flag that
        // VorPlayLoop set.
        _sound.VorPlayContinue(_b, 1f);
        Assert.Same(_b, vor.clip);
        Assert.False(vor.loop);

        _sound.VorPlayLoop(_long, 1f);
        _sound.PlayContinue(_a, 1f);
        // Stop spares the third source, so ending a Vor loop takes StopAll or VorStop.
        _sound.Stop();
        Assert.True(vor.isPlaying);
        Assert.False(Pool[0].isPlaying);
        _sound.StopAll();
        Assert.False(vor.isPlaying);
        _sound.VorPlayLoop(_long, 1f);
        _sound.VorStop();
        Assert.False(vor.isPlaying);
    }

    [Fact]
    public void WithTheSoundOffNothingPlaysButStopsAndMusicWork()
    {
        // A state of -1 turns the sound off. It blocks the pooled calls, the Vor calls and the
        // named effect, but not the named music loop or the playlist.
        _game.Data.SoundState = -1;
        _sound.PlayContinue(_a, 1f);
        _sound.PlayLoop(_a, 1f);
        _sound.Play(_a, 1f);
        _sound.VorPlay(_a, 1f);
        _sound.VorPlayLoop(_a, 1f);
        _sound.PlayAudioClip(SoundManager.SoundName.CORRECT);
        Assert.DoesNotContain(Pool, s => s.isPlaying);

        _sound.PlayLoop(SoundManager.SoundName.BGM1);
        Assert.True(_sound.AudioClips[9].audioSource!.isPlaying);
        _sound.StopAll();
        Assert.DoesNotContain(Pool, s => s.isPlaying);
        _sound.PlayMultiBGM();
        Assert.True(_sound.BackgroundProcessor!.isPlaying);
    }

    [Fact]
    public void ANamedClipPlaysItsOwnClipOnceEvenAfterAPooledUseOfItsSource()
    {
        var correct = _sound.AudioClips[1];
        // A pooled call that finds every earlier source busy takes the named clip's source.
        Pool[0].clip = _long; Pool[0].Play();
        // Index 0 is busy, so the loop lands on index 1, the source of CORRECT, and leaves its own
        // clip, volume and loop flag there.
        _sound.PlayLoop(_a, 0.3f);
        Assert.Same(_a, correct.audioSource!.clip);
        correct.audioSource.Stop();

        _sound.PlayAudioClip(SoundManager.SoundName.CORRECT);
        // The named call has to restore clip, loop and volume from its entry, since the pooled use
        // changed them.
        Assert.Same(correct.clip, correct.audioSource.clip);
        Assert.False(correct.audioSource.loop);
        Assert.Equal(correct.volume, correct.audioSource.volume);
        float t = correct.audioSource.time;
        _game.Host.RunFrames(3);
        // A second call during playback leaves the position alone, so the time read afterwards is
        // later than the first reading.
        _sound.PlayAudioClip(SoundManager.SoundName.CORRECT);
        Assert.True(correct.audioSource.time > t); // not restarted
    }

    [Fact]
    public void GameBgmWithAClipLoopsOnItsPooledSourceUntilTheFirstStopAll()
    {
        var entry = _sound.AudioClips[2];
        entry.clip = _long;
        // The clip is set on the entry and on its source, since GAMEBGM has none at startup.
        entry.audioSource!.clip = _long;
        _sound.PlayLoop(SoundManager.SoundName.GAMEBGM);
        Assert.True(entry.audioSource.isPlaying && entry.audioSource.loop);
        _sound.Play(_a, 1f);
        Assert.DoesNotContain(Pool, s => s.clip == _a);
        _game.Data.MusicState = -1;
        // GAMEBGM plays from the pool, so the music switch neither stops nor mutes it; StopAll
        // does stop it.
        _sound.SwitchMusic(false);
        Assert.True(entry.audioSource.isPlaying && !entry.audioSource.mute);
        _sound.StopAll();
        Assert.False(entry.audioSource.isPlaying);
    }

    [Fact]
    public void TheSwitchesMuteThePoolOrTheMusic()
    {
        var changes = _game.Count(EventID.m_change_sound_state);
        _sound.SwitchSound(false);
        Assert.All(Pool, s => Assert.True(s.mute));
        Assert.False(_sound.BackgroundProcessor!.mute);
        _sound.SwitchSound(true);
        Assert.All(Pool, s => Assert.False(s.mute));
        _sound.SwitchMusic(false);
        Assert.True(_sound.BackgroundProcessor.mute);
        Assert.All(Pool, s => Assert.False(s.mute));
        // Each of the three switch calls raises the event once, whether it turns something on or
        // off.
        Assert.Equal(3, changes());
    }

    [Fact]
    public void ThePlaylistPlaysOneClipAfterAnother()
    {
        _sound.bgms.Clear();
        _sound.bgms.Add(SoundCatalogue.Get("music_1")!);
        _sound.bgms.Add(_long);
        _sound.PlayMultiBGM();
        var music = _sound.BackgroundProcessor!;
        var first = music.clip;
        Assert.True(music.isPlaying);
        // Running just past the clip's length makes the playlist move on. With two clips the next
        // must be the other one, whichever came first.
        _game.Host.RunSeconds(first!.length + 0.1);
        Assert.NotSame(first, music.clip);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void AnEmptyPlaylistWarnsAndPlaysNothing()
    {
        _sound.bgms.Clear();
        _sound.PlayMultiBGM();
        // A few frames are run so that a playlist step on the empty list would have the chance to
        // throw.
        _game.Host.RunFrames(3);
        Assert.False(_sound.BackgroundProcessor!.isPlaying);
        Assert.Contains(_game.Lines(LogType.Warning), l => l.Contains("no background music"));
        Assert.DoesNotContain(_game.Logged, l => l.Type == LogType.Exception);
    }
}
