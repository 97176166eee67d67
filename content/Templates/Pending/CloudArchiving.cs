/*
 * Gives the cloud-save question a titled dialog with no content.
 */
namespace Ironvale.Content;

static class CloudArchivingStandIn
{
    [Template]
    static Node CloudArchiving() => Kit.Dialog<CloudArchivingRef>(UIType.CloudArchiving, "确认使用云存档", _ => []);
}
