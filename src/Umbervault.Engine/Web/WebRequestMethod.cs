namespace Umbervault.Engine.Web;

/// <summary>The two forms a web request takes: a plain GET, or a POST of form fields.</summary>
public enum WebRequestMethod
{
    Get,
    PostForm,
}
