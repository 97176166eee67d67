namespace Ironvale.Game;

public sealed partial class DemoFightPanelRef
{
    /// <summary>A boss's HP as a stack of bars, which drain one after another.</summary>
    [Serializable]
    public sealed class BossDefine
    {
        public Node obj;
        public Image iconI;
        public Text nameT;

        /// <summary>How many bars are left.</summary>
        public Text numT;
        public Slider slider;

        /// <summary>The next bar, seen behind the one that drains.</summary>
        public Image sliderBgI;
        public Image sliderI;
        public List<Color> bossHpColorList = [];

        [NonSerialized]
        public Entity entity;

        float nowValue;

        /// <summary>Trails <see cref="nowValue"/>.</summary>
        float showValue;

        /// <summary>The HP that drains in a frame. It never slows down before it has caught up.</summary>
        float cha;

        public void Init(int value)
        {
            (nowValue, showValue, cha) = (value, value, 0);
            slider.MaxValue = FightContext.Consts.BossHpSliderMax;
            SetNum();
        }

        public void SetValue(int value) => nowValue = value;

        /// <summary>Shows the bar that the shown HP falls in.</summary>
        public void SetNum()
        {
            float barHp = slider.MaxValue;
            int bars = Math.Max(0, Maths.CeilToInt(showValue / barHp));
            int colors = bossHpColorList.Count;
            numT.Value = $"x{bars}";
            sliderI.Color = bossHpColorList[bars % colors];
            sliderBgI.Color = bossHpColorList[(bars + colors - 1) % colors];
            sliderBgI.Node.SetActive(bars > 1);
            slider.Value = showValue % barHp is not 0 and var rest ? rest : barHp;
        }

        public void Update()
        {
            if (entity == null || entity.IsDead())
            {
                Release();
                return;
            }
            float behind = showValue - nowValue;
            cha = MathF.Min(MathF.Max(cha, behind / 10), behind);
            if (behind == 0)
                return;

            // A frame goes no further than just into the next bar, so that each one is seen to go.
            float step = MathF.Min(cha, slider.Value + 0.01f * slider.MaxValue);
            slider.Value -= step;
            showValue -= step;
            if (slider.Value <= 0 || slider.Value >= slider.MaxValue)
                SetNum();
        }

        /// <summary>Frees the bar for another boss.</summary>
        public void Release()
        {
            entity = null;
            obj.SetActive(false);
        }

        /// <summary>Finds the widgets by their places under <see cref="obj"/>.</summary>
        public void JiSuan()
        {
            var parts = obj.Children;
            slider = parts[0].GetComponent<Slider>();
            sliderBgI = parts[0].Children[1].GetComponent<Image>();
            sliderI = parts[0].Children[2].Children[0].GetComponent<Image>();
            iconI = parts[1].Children[0].GetComponent<Image>();
            nameT = parts[2].GetComponent<Text>();
            numT = parts[3].GetComponent<Text>();
        }
    }
}
