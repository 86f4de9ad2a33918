namespace Tumblewick.Engine;

/// <summary>The words for an effect: a node with emitters on or below it. Showing and hiding it work too.</summary>
public static class ParticleNodes
{
    extension(Node effect)
    {
        /// <summary>Shows it and starts it over, whether or not it was showing.</summary>
        public void PlayEffect()
        {
            effect.Hide();
            effect.Show();
        }

        /// <summary>Lets it die down, where hiding would cut it off.</summary>
        public void StopEffect()
        {
            foreach (var emitter in effect.FindAll<ParticleEmitter>())
                emitter.Stop();
        }

        /// <summary>Puts a new effect into the scene at a point of the world. It removes itself when it is over.</summary>
        public Node PlayAt(Vector3 position) => Scene.Add(effect.At(position).With(new Tidier()));
    }

    sealed class Tidier : Component
    {
        ParticleEmitter[] emitters = [];

        protected override void OnStart() => emitters = [.. Node.FindAll<ParticleEmitter>()];

        protected override void OnFrame()
        {
            if (!Array.Exists(emitters, emitter => emitter.IsPlaying))
                Node.Destroy();
        }
    }
}
