namespace CarWash.Engine;

// Emission timing and particle motion.
public sealed partial class ParticleSystem
{
    /// <summary>The emitter's placement for one step; world-space particles born during the step are spread
    /// along the way it travelled, so a fast tool leaves a continuous trail instead of clumps.</summary>
    readonly record struct EmitterFrame(Matrix4x4 toWorld, Quaternion rotation, float angle, Vector3 from, Vector3 to)
    {
        public static EmitterFrame Of(Transform t, Vector3 from)
        {
            var m = t.localToWorldMatrix;
            return new(m, t.rotation, t.eulerAngles.Z, from, m.Translation);
        }
    }

    // Seconds into the current cycle; negative during the start delay.
    float cycleTime;
    // Fractions of a particle owed by rate and distance emission, carried between steps.
    float rateCarry, distanceCarry;
    Vector3 lastEmitterPosition;
    /// <summary>Length of the step now emitting: a particle born part-way through it has already lived the rest.</summary>
    float emittingStep;

    void StartCycle()
    {
        emitting = true;
        cycleTime = -MathF.Max(0f, startDelay);
        rateCarry = distanceCarry = 0f;
        randomReady = false;
        lastEmitterPosition = transform.position;
    }

    void Advance(float dt)
    {
        if (!(dt > 0f)) return;
        if (count > maxParticles) count = Math.Max(0, maxParticles);
        MoveParticles(dt);
        var frame = EmitterFrame.Of(transform, lastEmitterPosition);
        emittingStep = dt;
        if (emitting) RunEmission(dt, frame);
        emittingStep = 0f;
        lastEmitterPosition = frame.to;
    }

    void MoveParticles(float dt)
    {
        var pull = SimulationGravity() * dt;
        var damping = drag > 0f ? MathF.Exp(-drag * dt) : 1f;
        var alive = 0;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref pool[i];
            p.elapsed += dt;
            if (p.elapsed >= p.life) continue;
            p.simVelocity = (p.simVelocity + pull) * damping;
            p.simPosition += (p.simVelocity + velocityOverLifetime) * dt;
            p.simRotation += p.spin * dt;
            // Survivors close ranks in order, so draw order stays birth order.
            if (alive != i) pool[alive] = p;
            alive++;
        }
        count = alive;
    }

    /// <summary>Gravity in the simulation space: straight down on screen whatever the emitter's rotation.</summary>
    Vector3 SimulationGravity()
    {
        if (gravityModifier == 0f) return Vector3.Zero;
        var down = new Vector3(0f, -Gravity * gravityModifier, 0f);
        return simulationSpace == ParticleSystemSimulationSpace.World ? down : Vector3.TransformNormal(down, transform.worldToLocalMatrix);
    }

    /// <summary>Runs the cycle clock over one step, emitting inside the duration and wrapping or ending at its end.</summary>
    void RunEmission(float dt, in EmitterFrame frame)
    {
        var cursor = cycleTime;
        var stepOffset = 0f;
        var left = dt;
        while (true)
        {
            var end = cursor + left;
            var from = MathF.Max(cursor, 0f);
            var to = MathF.Min(end, duration);
            if (to > from && emissionEnabled) EmitInCycle(from, to, stepOffset + (from - cursor), dt, frame);
            if (end < duration) { cycleTime = end; break; }
            if (!looping) { cycleTime = duration; emitting = false; break; }
            var used = MathF.Max(0f, duration - cursor);
            stepOffset += used;
            left -= used;
            cursor = 0f;
        }
        if (emissionEnabled && rateOverDistance > 0f && cycleTime >= 0f) EmitAlongPath(frame);
    }

    /// <summary>Rate and burst emission for the cycle window [from, to), which starts <paramref name="stepOffset"/> seconds into the step.</summary>
    void EmitInCycle(float from, float to, float stepOffset, float dt, in EmitterFrame frame)
    {
        if (rateOverTime > 0f)
        {
            var owed = rateCarry;
            rateCarry += rateOverTime * (to - from);
            var n = (int)rateCarry;
            rateCarry -= n;
            // Particle k is due when the owed count reaches the next whole number.
            for (var k = 1; k <= n; k++) Spawn(frame, (stepOffset + (k - owed) / rateOverTime) / dt);
        }
        foreach (var burst in bursts)
        {
            var repeats = burst.RepeatsIn(from, to, out var firstTime);
            var along = (stepOffset + firstTime - from) / dt;
            for (var i = repeats * burst.count; i > 0; i--) Spawn(frame, along);
        }
    }

    void EmitAlongPath(in EmitterFrame frame)
    {
        var owed = distanceCarry;
        var perStep = rateOverDistance * Vector3.Distance(frame.from, frame.to);
        if (!(perStep > 0f)) return;
        distanceCarry += perStep;
        var n = (int)distanceCarry;
        distanceCarry -= n;
        for (var k = 1; k <= n; k++) Spawn(frame, (k - owed) / perStep);
    }

    /// <summary>Adds one particle; <paramref name="along"/> is how far through the step (0..1) it was born.</summary>
    void Spawn(in EmitterFrame frame, float along)
    {
        if (count >= maxParticles) return;
        if (count == pool.Length) Array.Resize(ref pool, Math.Min(maxParticles, Math.Max(16, pool.Length * 2)));
        if (!randomReady)
        {
            random = new ParticleRandom(useAutoRandomSeed ? (uint)Random.Shared.Next() : randomSeed);
            randomReady = true;
        }
        var (position, direction) = ParticleShapes.Sample(this, ref random);
        var speed = startSpeed.Pick(ref random);
        var p = new Particle
        {
            life = startLifetime.Pick(ref random),
            startSize = startSize.Pick(ref random),
            simRotation = startRotation.Pick(ref random),
            spin = angularVelocity.Pick(ref random),
            startColor = startColor.Pick(ref random),
        };
        if (simulationSpace == ParticleSystemSimulationSpace.World)
        {
            var birthplace = Vector3.Lerp(frame.from, frame.to, Mathf.Clamp01(along));
            p.simPosition = Vector3.Transform(position, frame.toWorld) - frame.to + birthplace;
            p.simVelocity = Vector3.Transform(direction, frame.rotation) * speed;
            p.simRotation += frame.angle;
        }
        else
        {
            p.simPosition = position;
            p.simVelocity = direction * speed;
        }
        // Born before the step's end, it has flown for the rest of the step, so a stream stays a stream
        // however long the frames are; one whose whole life fell inside the step is never seen.
        var flown = (1f - Mathf.Clamp01(along)) * emittingStep;
        if (flown >= p.life) return;
        p.elapsed = flown;
        p.simPosition += (p.simVelocity + velocityOverLifetime) * flown;
        p.simRotation += p.spin * flown;
        pool[count++] = p;
    }
}
