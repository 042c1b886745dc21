namespace Wendlow.Games.Zentrova.Content;

/// <summary>The words in which effects are written.</summary>
public static class EffectParts
{
    extension(SceneObject root)
    {
        /// <summary>Adds emitters that play when the object is switched on, and returns the first, which commands them all.</summary>
        public ParticleEmitter Emits(params ParticleStyle[] styles) => root.AddEmitters(styles, playOnEnable: true, WhenDone.Stay);

        /// <summary>Adds emitters that wait to be played.</summary>
        public ParticleEmitter EmitsOnCue(params ParticleStyle[] styles) => root.AddEmitters(styles, playOnEnable: false, WhenDone.Stay);

        /// <summary>Adds emitters that play once and then remove the object.</summary>
        public SceneObject Bursts(params ParticleStyle[] styles) => root.AddEmitters(styles, playOnEnable: true, WhenDone.Destroy).Object;

        /// <summary>Adds emitters that play once and then switch the object off, ready to be switched on again.</summary>
        public SceneObject Replays(params ParticleStyle[] styles) => root.AddEmitters(styles, playOnEnable: true, WhenDone.Deactivate).Object;

        public SceneObject Flashes(Colour colour, float range, float seconds, float intensity = 1.5f)
        {
            root.Add(new PointLight { Colour = colour, Range = range });
            root.Add(new LightFlash { Seconds = seconds, Intensity = intensity });
            return root;
        }

        /// <summary>Plays a sound when the object is switched on, at full volume within <paramref name="reach"/> metres.</summary>
        public SceneObject Plays(Sound sound, float reach = 5, bool loop = false)
        {
            root.Add(new SoundSource
            {
                Clip = sound, PlayOnEnable = true, PitchVariation = 0.1f, NearDistance = reach,
                FarDistance = reach * 25, Loop = loop
            });
            return root;
        }

        public SceneObject Shakes(float strength, float reach = 30)
        {
            root.Add(new Tremor { Strength = strength, Reach = reach });
            return root;
        }

        public SceneObject Lasts(float seconds, bool shrinks = false)
        {
            root.Add(new DestroyMe { timeToDestroy = seconds, scaleBeforeDestroy = shrinks });
            return root;
        }

        private ParticleEmitter AddEmitters(ParticleStyle[] styles, bool playOnEnable, WhenDone whenDone)
        {
            var first = root.Add(new ParticleEmitter { Style = styles[0], PlayOnEnable = playOnEnable, WhenDone = whenDone });
            foreach (var style in styles.Skip(1))
                root.Add(new ParticleEmitter { Style = style, PlayOnEnable = playOnEnable });

            return first;
        }
    }
}
