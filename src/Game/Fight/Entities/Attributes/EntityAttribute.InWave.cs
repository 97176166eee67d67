namespace Ironvale.Game;

[KernelIEnumerator]
sealed class HpRegenerateUpdate() : UpdateSystem<EntityAttribute.HpRegenerate>(x => x.Update());

[KernelIEnumerator]
sealed class PCT_HpStealUpdate() : UpdateSystem<EntityAttribute.PCT_HpSteal>(x => x.Update());

public static partial class EntityAttribute
{
    /// <summary>An attribute that knows whether a wave is on.</summary>
    public abstract class WaveAttribute : Attribute
    {
        public bool Running { get; private set; }

        public override void OnStartWave() => Running = true;

        public override void OnEndWave() => Running = false;
    }

    /// <summary>Heals by 1 at intervals that shorten as it grows.</summary>
    public sealed class HpRegenerate : WaveAttribute
    {
        float _curInterval;

        public override void OnStartWave()
        {
            base.OnStartWave();
            _curInterval = 0;
        }

        public override void Update()
        {
            if (!Running || Value <= 0)
                return;
            _curInterval += Time.deltaTime;
            float period = FormulaTool.HPEverySeconds(Value);
            if (_curInterval < period)
                return;
            _curInterval -= period;
            Owner.TreatDamage(1);
        }
    }

    /// <summary>The chance that a hit heals by 1, ten times a second at the most.</summary>
    public sealed class PCT_HpSteal : WaveAttribute
    {
        public const float CdInterval = 0.1f;

        float _curCd;
        bool _inCd;
        float _probability;

        /// <summary>A weapon gives its own chance before it reports a hit.</summary>
        public void SetProbability(float probability) => _probability = probability;

        public override bool CanEffective() => !_inCd && Rng.Value <= _probability;

        public override void OnStartWave()
        {
            base.OnStartWave();
            (_curCd, _inCd) = (0, false);
        }

        public override void CausedDamage(Damage damage)
        {
            if (!CanEffective())
                return;
            Owner.TreatDamage(1);
            _inCd = true;
        }

        public override void Update()
        {
            if (!Running || !_inCd)
                return;
            _curCd += Time.deltaTime;
            if (_curCd >= CdInterval)
                (_curCd, _inCd) = (_curCd - CdInterval, false);
        }
    }

    /// <summary>The chance that picked-up materials count twice.</summary>
    public sealed class PCT_ChanceObtainDoubleMaterial : WaveAttribute
    {
        public override bool CanEffective() => Rng.Value <= Value;
    }

    /// <summary>The chance that picking up materials heals by 1.</summary>
    public sealed class PCT_MaterialTreatment : WaveAttribute
    {
        public override bool CanEffective() => Rng.Value <= Value;
    }
}
