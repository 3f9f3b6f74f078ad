/*
 * None is 0 and thus the default; new names at the end keep existing numbers.
 */
namespace Corvane.GeneralAnalytics;

/// <summary>Where something was shared.</summary>
public enum SocialPlatform
{
    None,
    Facebook,
    Twitter,
    Instagram,
    GooglePlus,
    Pinterest,
    WeChat,
    SinaWeibo,
    TencentWeibo,
    QQ,
    Zhihu,
    VK,
    OK_ru,
}
