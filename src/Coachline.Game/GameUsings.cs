// The namespaces of the rules, shared with the content, the tools and the tests.
