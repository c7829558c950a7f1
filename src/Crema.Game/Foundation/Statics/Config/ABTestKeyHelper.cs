using System.Globalization;

namespace Module.Statics;

/// <summary>The A/B styles in force, read from the configuration on first use.</summary>
public static class ABTestKeyHelper
{
    public static class UpgradableObject
    {
        const int Unread = -1;
        const int DefaultStyle = 1;

        /// <summary>Which cost table is in use: 2 and 3 pick the variants, anything else the base table.</summary>
        public static int Style => Read(ref World.Slot<Styles>().Cost, RemoteConfig.AB_UPOBJ, nameof(Style));

        /// <summary>Which ability table, and which set of built-in values, is in use.</summary>
        public static int AbilityStyle =>
            Read(ref World.Slot<Styles>().Ability, RemoteConfig.AB_UPOBJ_ABILITY, nameof(AbilityStyle));

        static int Read(ref int style, string key, string name)
        {
            if (style != Unread)
                return style;

            var text = key.GetRemoteConfigValue();
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out style))
            {
                Log.Error($"[ABTestKeyHelper.UpgradableObject.{name}.Get] "
                    + $"RemoteConfig 값 을 정수로 변환할 수 없습니다. value: {text}");
                style = DefaultStyle;
            }

            return style;
        }

        sealed class Styles
        {
            public int Cost = Unread;
            public int Ability = Unread;
        }
    }
}
