using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>The hero's attributes that have rules of their own, each named as its kind.</summary>
public static partial class EntityAttribute
{
    /// <summary>An attribute that works with the hero's others.</summary>
    public abstract class HeroAttribute : Attribute
    {
        protected ProxyAttributeRole Stats => (ProxyAttributeRole)ProxyAttribute;
    }

    /// <summary>Experience towards the next level.</summary>
    public sealed class Exp : HeroAttribute
    {
        public override bool LimitNotLessThanZero => true;

        public override void Add(float value)
        {
            base.Add(value * (1 + Stats.ValueOf(AttributeType.PCT_GainExperience)));
            TryUpgrade();
        }

        /// <summary>Gains one level at the most; what is left waits for the next gain.</summary>
        public void TryUpgrade()
        {
            var next = Stats.Lv.ExpDefine;
            if (next == null || !Reduce(next.exp))
                return;
            Stats.Lv.Add(1);
            Stats.Hp.Add(next.maxUphp);
            Stats.AddItemAttr(AttributeType.Hp, next.maxUphp);
            Owner.ProxyEntry.AttrModifyAttr(AttributeType.Hp, next.maxUphp);
            PlaySound("战斗升级");
        }
    }

    /// <summary>The hero's level in this fight, from 0.</summary>
    public sealed class Lv : HeroAttribute
    {
        public override bool LimitNotLessThanZero => true;

        /// <summary>The next level's row; null at the top.</summary>
        public ExpDefine ExpDefine => Tables.GetExpByid((int)Value + 1);
    }

    /// <summary>Materials paid at the end of each wave. It grows as it pays.</summary>
    public sealed class Harvest : HeroAttribute
    {
        public override void OnEndWave()
        {
            int harvest = FormulaTool.GetHarvest(Value, Fight.DataManager.PerWaveGain, 1);
            Reduce(Value);
            Add(harvest);
            if (harvest >= 1)
                Stats.Material.Add(harvest);
            else
                Stats.Material.Reduce(-harvest);
        }
    }

    /// <summary>The money of a fight.</summary>
    public sealed class Material : HeroAttribute
    {
        public override bool LimitNotLessThanZero => true;

        /// <summary>Gains materials from the floor, which are experience as well.</summary>
        public void PickupMaterial(float value, Vector2 position, Action callback)
        {
            if (Stats.GetAttribute(AttributeType.PCT_ChanceObtainDoubleMaterial).CanEffective())
                value *= 2;
            Add(value);
            Stats.Exp.Add(value);
            if (Stats.GetAttribute(AttributeType.PCT_MaterialTreatment).CanEffective())
                Owner.TreatDamage(1);
            DropText(value, position);
            callback?.Invoke();
            NoviceGHandle.TriggerNovicG(TriggerPlaneType.第一次拾取材料);
        }

        public static void DropText(float value, Vector2 position)
        {
            if (value > 1)
                ShowNumber(HurtType.GetMaterial, (int)value, position);
        }
    }
}
